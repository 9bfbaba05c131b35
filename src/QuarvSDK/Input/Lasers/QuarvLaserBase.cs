using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.InputModule;

/// <summary>A line through control points, which are kept in local space and exchanged in world space.</summary>
public abstract class QuarvLaserBase : Component
{
    /// <summary>A turn smaller than this counts as none.</summary>
    public const float MinRotationMagnitude = 0.0001f;

    /// <summary>Where along the line, 0 to 1, it begins to show.</summary>
    public float LineStartClamp;
    /// <summary>Where along the line, 0 to 1, it stops showing.</summary>
    public float LineEndClamp = 1;
    /// <summary>How the line's points are turned.</summary>
    public RotationTypeEnum RotationType = RotationTypeEnum.Velocity;
    /// <summary>Whether the line's up is turned over.</summary>
    public bool FlipUpVector;
    /// <summary>Where the line starts, from its object.</summary>
    public Vec3 OriginOffset;
    /// <summary>How much of the line's own ups is blended in.</summary>
    public float ManualUpVectorBlend;
    /// <summary>The line's own ups along its length.</summary>
    public Vec3[] ManualUpVectors = [Vec3.Up, Vec3.Up, Vec3.Up];
    /// <summary>How far apart the points are that give the line's direction.</summary>
    public float VelocitySearchRange = 0.02f;
    /// <summary>How much of the direction of travel turns the points.</summary>
    public float VelocityBlend = 0.5f;
    /// <summary>Whether the line closes on itself.</summary>
    public bool loops;

    /// <summary>Whether the line closes on itself.</summary>
    public virtual bool Loops => loops;

    /// <summary>How many points the line has.</summary>
    public abstract int NumPoints { get; }

    /// <summary>The first point, in world space.</summary>
    public Vec3 FirstPoint { get => GetPoint(0); set => SetPoint(0, value); }

    /// <summary>The last point, in world space.</summary>
    public Vec3 LastPoint { get => GetPoint(NumPoints - 1); set => SetPoint(NumPoints - 1, value); }

    /// <summary>The line's whole length, in world units.</summary>
    public float UnclampedWorldLength => GetUnclampedWorldLengthInternal();

    /// <summary>A point of the line, in world space.</summary>
    public Vec3 GetPoint(int pointIndex) => Owner.PointToWorld(GetPointInternal(Checked(pointIndex)));

    /// <summary>Moves a point of the line, given in world space.</summary>
    public void SetPoint(int pointIndex, Vec3 point) => SetPointInternal(Checked(pointIndex), Owner.PointToLocal(point));

    /// <summary>A point of the part of the line that is drawn.</summary>
    public Vec3 GetPoint(float normalizedLength) => GetUnclampedPoint(ClampedLength(normalizedLength));

    /// <summary>The point at a share, 0 to 1, of the whole line, in world space.</summary>
    public Vec3 GetUnclampedPoint(float normalizedLength) => Owner.PointToWorld(GetPointInternal(Scalar.Clamp01(normalizedLength)));

    /// <summary>A share of the whole line taken into the shown part.</summary>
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

    /// <summary>The line's direction of travel at a share of its length.</summary>
    public Vec3 GetVelocity(float normalizedLength)
    {
        var from = normalizedLength < VelocitySearchRange ? normalizedLength : normalizedLength - VelocitySearchRange;
        return (GetPoint(from + VelocitySearchRange) - GetPoint(from)).Normalized;
    }

    /// <summary>The turn of the line at a share of its length.</summary>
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

    /// <summary>The turn of the line at one of its points.</summary>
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

    /// <summary>Moves a point, given in the line's own space.</summary>
    protected abstract void SetPointInternal(int pointIndex, Vec3 point);

    /// <summary>The point at a share of the line, in its own space.</summary>
    protected abstract Vec3 GetPointInternal(float normalizedLength);

    /// <summary>A point, in the line's own space.</summary>
    protected abstract Vec3 GetPointInternal(int pointIndex);

    /// <summary>The line's up at a share of its length.</summary>
    protected virtual Vec3 GetUpVectorInternal(float normalizedLength) => Owner.Forward;

    /// <summary>The line's whole length, in world units.</summary>
    protected abstract float GetUnclampedWorldLengthInternal();

    [SuppressMessage("Usage", "CA2201", Justification = "A line's contract is an index error for a point it lacks, and callers catch that one.")]
    private int Checked(int pointIndex) => pointIndex >= 0 && pointIndex < NumPoints
        ? pointIndex
        : throw new IndexOutOfRangeException($"The line has no point {pointIndex}.");
}
