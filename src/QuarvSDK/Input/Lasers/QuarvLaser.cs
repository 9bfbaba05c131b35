namespace QuarvSDK.InputModule;

/// <summary>The pointer's beam: a cubic Bezier curve.</summary>
public class QuarvLaser : QuarvLaserBase
{
    private const int LengthSteps = 10;

    public PointSet points = new(0.5f);

    public override int NumPoints => 4;

    internal Vec3 GetStraightLineInternal(float normalizedLength) =>
        LineUtils.InterpolateStraightLine(points.Point1, points.Point4, normalizedLength);

    protected override Vec3 GetPointInternal(int pointIndex) => pointIndex is >= 0 and < 4 ? PointAt(pointIndex) : Vec3.Zero;

    protected override void SetPointInternal(int pointIndex, Vec3 point)
    {
        if (pointIndex is >= 0 and < 4)
            PointAt(pointIndex) = point;
    }

    protected override Vec3 GetPointInternal(float normalizedLength) =>
        LineUtils.InterpolateBezeirPoints(points.Point1, points.Point2, points.Point3, points.Point4, normalizedLength);

    protected override Vec3 GetUpVectorInternal(float normalizedLength) => Owner.Up;

    protected override float GetUnclampedWorldLengthInternal()
    {
        var length = 0f;
        for (var i = 0f; i < LengthSteps; i++)
            length += Vec3.Distance(GetUnclampedPoint(i / LengthSteps), GetUnclampedPoint((i + 1) / LengthSteps));

        return length;
    }

    private ref Vec3 PointAt(int index) =>
        ref index < 2 ? ref index == 0 ? ref points.Point1 : ref points.Point2 : ref index == 2 ? ref points.Point3 : ref points.Point4;

    /// <summary>The four control points, which begin evenly spaced along one unit of the forward axis whatever the spread.</summary>
    public class PointSet
    {
        public Vec3 Point1;
        public Vec3 Point2;
        public Vec3 Point3;
        public Vec3 Point4;

        public PointSet(float spread) => (Point2, Point3, Point4) = (Vec3.Forward / 3, Vec3.Forward * 2 / 3, Vec3.Forward);
    }
}
