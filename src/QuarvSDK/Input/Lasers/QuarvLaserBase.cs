using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.InputModule;

/// <summary>A line through control points, which are kept in local space and exchanged in world space.</summary>
public abstract class QuarvLaserBase : Component
{
    public const float MinRotationMagnitude = 0.0001f;

    public float LineStartClamp;
    public float LineEndClamp = 1;
    public RotationTypeEnum RotationType = RotationTypeEnum.Velocity;
    public bool FlipUpVector;
    public Vec3 OriginOffset;
    public float ManualUpVectorBlend;
    public Vec3[] ManualUpVectors = [Vec3.Up, Vec3.Up, Vec3.Up];
    public float VelocitySearchRange = 0.02f;
    public float VelocityBlend = 0.5f;
    public bool loops;

    public virtual bool Loops => loops;

    public abstract int NumPoints { get; }

    public Vec3 FirstPoint { get => GetPoint(0); set => SetPoint(0, value); }

    public Vec3 LastPoint { get => GetPoint(NumPoints - 1); set => SetPoint(NumPoints - 1, value); }

    public float UnclampedWorldLength => GetUnclampedWorldLengthInternal();

    public Vec3 GetPoint(int pointIndex) => Owner.PointToWorld(GetPointInternal(Checked(pointIndex)));

    public void SetPoint(int pointIndex, Vec3 point) => SetPointInternal(Checked(pointIndex), Owner.PointToLocal(point));

    /// <summary>A point of the part of the line that is drawn.</summary>
    public Vec3 GetPoint(float normalizedLength) => GetUnclampedPoint(ClampedLength(normalizedLength));

    public Vec3 GetUnclampedPoint(float normalizedLength) => Owner.PointToWorld(GetPointInternal(Scalar.Clamp01(normalizedLength)));

    public float ClampedLength(float normalizedLength) =>
        Scalar.Lerp(MathF.Max(LineStartClamp, 0.0001f), MathF.Min(LineEndClamp, 0.9999f), normalizedLength);

    /// <summary>The first of the samples short of the end at which the line is that long, else the last of them.</summary>
    public float GetNormalizedLengthFromWorldLength(float worldLength, int searchResolution = 10)
    {
        var (previous, length, result) = (GetUnclampedPoint(0), 0f, 0f);
        for (var i = 1; i < searchResolution; i++)
        {
            result = (float)i / searchResolution;
            var point = GetUnclampedPoint(result);
            length += Vec3.Distance(previous, point);
            if (length >= worldLength)
                break;

            previous = point;
        }

        return result;
    }

    public Vec3 GetVelocity(float normalizedLength)
    {
        var from = normalizedLength < VelocitySearchRange ? normalizedLength : normalizedLength - VelocitySearchRange;
        return (GetPoint(from + VelocitySearchRange) - GetPoint(from)).Normalized;
    }

    public Quat GetRotation(float normalizedLength, RotationTypeEnum rotationType = RotationTypeEnum.None)
    {
        var direction = (rotationType == RotationTypeEnum.None ? RotationType : rotationType) switch
        {
            RotationTypeEnum.Velocity => GetVelocity(normalizedLength),
            RotationTypeEnum.RelativeToOrigin => (GetPoint(normalizedLength) - Owner.PointToWorld(OriginOffset)).Normalized,
            _ => Vec3.Zero,
        };
        if (direction.Length < MinRotationMagnitude)
            return Owner.Rotation;

        var up = GetUpVectorInternal(normalizedLength);
        if (ManualUpVectorBlend > 0)
        {
            var manual = LineUtils.GetVectorCollectionBlend(ManualUpVectors, normalizedLength, Loops);
            up = Vec3.Lerp(up, manual, manual.Length);
        }

        return Quat.Facing(direction, FlipUpVector ? -up : up);
    }

    public Quat GetRotation(int pointIndex, RotationTypeEnum rotationType = RotationTypeEnum.None) =>
        GetRotation((float)pointIndex / NumPoints, rotationType);

    /// <summary>Spaces the inner points evenly between the first and the last.</summary>
    public virtual void MakeStraightLine()
    {
        for (var i = 1; i < NumPoints - 1; i++)
            SetPoint(i, Vec3.Lerp(FirstPoint, LastPoint, i / (NumPoints - 1f)));
    }

    /// <summary>Ignored by a line with a fixed number of points.</summary>
    public virtual void AppendPoint(Vec3 point) { }

    protected abstract void SetPointInternal(int pointIndex, Vec3 point);

    protected abstract Vec3 GetPointInternal(float normalizedLength);

    protected abstract Vec3 GetPointInternal(int pointIndex);

    protected virtual Vec3 GetUpVectorInternal(float normalizedLength) => Owner.Forward;

    protected abstract float GetUnclampedWorldLengthInternal();

    [SuppressMessage("Usage", "CA2201", Justification = "A line's contract is an index error for a point it lacks, and callers catch that one.")]
    private int Checked(int pointIndex) => pointIndex >= 0 && pointIndex < NumPoints
        ? pointIndex
        : throw new IndexOutOfRangeException($"The line has no point {pointIndex}.");
}
