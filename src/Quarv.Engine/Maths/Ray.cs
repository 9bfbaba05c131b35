namespace Quarv.Engine;

/// <summary>A half-line. Its direction is of unit length, or zero.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    /// <summary>The unit direction it points along.</summary>
    public Vec3 Direction { get; init => field = value.Normalized; } = Direction.Normalized;

    /// <summary>The point at a distance along the ray.</summary>
    public Vec3 At(float distance) => Origin + Direction * distance;
}
