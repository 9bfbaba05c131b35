namespace QuarvSDK;

/// <summary>One straight segment of a pointer's ray.</summary>
public struct RayStep
{
    /// <summary>A step from one point to another.</summary>
    public RayStep(Vec3 origin, Vec3 terminus) => UpdateRayStep(origin, terminus);

    /// <summary>Where the step begins.</summary>
    public Vec3 Origin { get; private set; }

    /// <summary>Where the step ends.</summary>
    public Vec3 Terminus { get; private set; }

    /// <summary>Of unit length, or zero for a segment without length.</summary>
    public Vec3 Direction { get; private set; }

    /// <summary>From origin to terminus, in world units.</summary>
    public float Length { get; private set; }

    /// <summary>The ray from the step's origin along its direction.</summary>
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

    /// <summary>The direction of the step in which the distance falls.</summary>
    public static Vec3 GetDirectionByDistance(RayStep[] steps, float distance) => GetStepByDistance(steps, distance).Direction;

    /// <summary>Makes the step run from one point to another.</summary>
    public void UpdateRayStep(Vec3 origin, Vec3 terminus) =>
        (Origin, Terminus, Direction, Length) = (origin, terminus, (terminus - origin).Normalized, Vec3.Distance(origin, terminus));

    /// <summary>Makes the step run along a ray for a length.</summary>
    public void CopyRay(Ray ray, float rayLength) =>
        (Origin, Terminus, Direction, Length) = (ray.Origin, ray.At(rayLength), ray.Direction, rayLength);

    /// <summary>Never beyond the terminus, but behind the origin for a negative distance.</summary>
    public readonly Vec3 GetPoint(float distance)
    {
        var length = Vec3.Distance(Origin, Terminus);
        return length == 0 || distance >= length ? Terminus : Origin + (Terminus - Origin) / length * distance;
    }
}
