namespace QuarvSDK;

/// <summary>One straight segment of a pointer's ray.</summary>
public struct RayStep
{
    public RayStep(Vec3 origin, Vec3 terminus) => UpdateRayStep(origin, terminus);

    public Vec3 Origin { get; private set; }

    public Vec3 Terminus { get; private set; }

    /// <summary>Of unit length, or zero for a segment without length.</summary>
    public Vec3 Direction { get; private set; }

    public float Length { get; private set; }

    public static implicit operator Ray(RayStep step) => new(step.Origin, step.Direction);

    /// <summary>The step in which the distance falls; the last one when it passes them all.</summary>
    public static RayStep GetStepByDistance(RayStep[] steps, float distance)
    {
        foreach (var step in steps)
        {
            if (distance <= step.Length)
                return step;
            distance -= step.Length;
        }

        return steps is [.., var last] ? last : default;
    }

    /// <summary>The end of the step in which the distance falls, not a point inside it.</summary>
    public static Vec3 GetPointByDistance(RayStep[] steps, float distance) => GetStepByDistance(steps, distance).Terminus;

    public static Vec3 GetDirectionByDistance(RayStep[] steps, float distance) => GetStepByDistance(steps, distance).Direction;

    public void UpdateRayStep(Vec3 origin, Vec3 terminus) =>
        (Origin, Terminus, Direction, Length) = (origin, terminus, (terminus - origin).Normalized, Vec3.Distance(origin, terminus));

    public void CopyRay(Ray ray, float rayLength) =>
        (Origin, Terminus, Direction, Length) = (ray.Origin, ray.At(rayLength), ray.Direction, rayLength);

    /// <summary>Never beyond the terminus, but behind the origin for a negative distance.</summary>
    public readonly Vec3 GetPoint(float distance)
    {
        var length = Vec3.Distance(Origin, Terminus);
        return length == 0 || distance >= length ? Terminus : Origin + (Terminus - Origin) / length * distance;
    }
}
