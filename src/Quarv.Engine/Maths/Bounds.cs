using System.Numerics;

namespace Quarv.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vec3 Center, Vec3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vec3 Extents => Size / 2f;
    /// <summary>The corner with the smallest coordinates.</summary>
    public readonly Vec3 Min => Center - Extents;
    /// <summary>The corner with the largest coordinates.</summary>
    public readonly Vec3 Max => Center + Extents;

    /// <summary>The box from one corner to the other.</summary>
    public static Bounds Between(Vec3 min, Vec3 max) => new((min + max) / 2f, max - min);

    /// <summary>The smallest box that holds this one and the point.</summary>
    public readonly Bounds Including(Vec3 point) => Between(Vec3.Min(Min, point), Vec3.Max(Max, point));

    /// <summary>The smallest box that holds both.</summary>
    public readonly Bounds Including(Bounds other) => Between(Vec3.Min(Min, other.Min), Vec3.Max(Max, other.Max));

    /// <summary>The point in the box closest to another.</summary>
    public readonly Vec3 Nearest(Vec3 point) => Vec3.Max(Min, Vec3.Min(Max, point));

    /// <summary>Whether the point lies inside or on the box.</summary>
    public readonly bool Contains(Vec3 point) => Nearest(point).Equals(point);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        matrix.Point(Center),
        Vector3.Abs(matrix.Vector(Vec3.Right * Size.X)) + Vector3.Abs(matrix.Vector(Vec3.Up * Size.Y))
            + Vector3.Abs(matrix.Vector(Vec3.Forward * Size.Z)));

    /// <summary>Where the ray enters the box; the distance is negative when it starts inside.</summary>
    public readonly bool Hit(Ray ray, out float distance)
    {
        distance = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float low = Min[axis] - ray.Origin[axis], high = Max[axis] - ray.Origin[axis], speed = ray.Direction[axis];
            if (speed != 0f)
            {
                distance = MathF.Max(distance, MathF.Min(low / speed, high / speed));
                exit = MathF.Min(exit, MathF.Max(low / speed, high / speed));
            }
            else if (low > 0f || high < 0f)
            {
                return false;
            }
        }

        return float.IsFinite(distance) && distance <= exit && exit >= 0f;
    }
}
