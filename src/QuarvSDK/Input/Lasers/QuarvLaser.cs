namespace QuarvSDK.InputModule;

/// <summary>The pointer's beam: a cubic Bezier curve.</summary>
public class QuarvLaser : QuarvLaserBase
{
    private const int LengthSteps = 10;

    /// <summary>The laser's four points.</summary>
    public PointSet points = new(0.5f);

    /// <inheritdoc/>
    public override int NumPoints => 4;

    internal Vec3 GetStraightLineInternal(float normalizedLength) =>
        LineUtils.InterpolateStraightLine(points.Point1, points.Point4, normalizedLength);

    /// <inheritdoc/>
    protected override Vec3 GetPointInternal(int pointIndex) => pointIndex is >= 0 and < 4 ? PointAt(pointIndex) : Vec3.Zero;

    /// <inheritdoc/>
    protected override void SetPointInternal(int pointIndex, Vec3 point)
    {
        if (pointIndex is >= 0 and < 4)
            PointAt(pointIndex) = point;
    }

    /// <inheritdoc/>
    protected override Vec3 GetPointInternal(float normalizedLength) =>
        LineUtils.InterpolateBezeirPoints(points.Point1, points.Point2, points.Point3, points.Point4, normalizedLength);

    /// <inheritdoc/>
    protected override Vec3 GetUpVectorInternal(float normalizedLength) => Owner.Up;

    /// <inheritdoc/>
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
        /// <summary>The point 1 of the laser.</summary>
        public Vec3 Point1;
        /// <summary>The point 2 of the laser.</summary>
        public Vec3 Point2;
        /// <summary>The point 3 of the laser.</summary>
        public Vec3 Point3;
        /// <summary>The point 4 of the laser.</summary>
        public Vec3 Point4;

        /// <summary>Four points along +z, spread as far as given.</summary>
        public PointSet(float spread) => (Point2, Point3, Point4) = (Vec3.Forward / 3, Vec3.Forward * 2 / 3, Vec3.Forward);
    }
}
