using System.Numerics;

namespace Quarv.Engine;

/// <summary>A box collider. A ray that starts inside it does not hit it.</summary>
public sealed class HitBox : Collider
{
    /// <summary>The box's centre in the object's space.</summary>
    public Vec3 Center { get; set; }

    /// <summary>The box's size in the object's space.</summary>
    public Vec3 Size { get; set; } = Vec3.One;

    /// <inheritdoc/>
    protected override Bounds LocalBounds => new(Center, Vector3.Abs(Size));

    /// <inheritdoc/>
    protected override bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal, out int triangle)
    {
        triangle = -1;
        var half = Vector3.Abs(Size) / 2;
        origin -= (Vector3)Center;
        (distance, normal) = (float.NegativeInfinity, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;

                continue;
            }

            var side = MathF.CopySign(1, -direction[axis]);
            var entry = (side * half[axis] - origin[axis]) / direction[axis];
            length = MathF.Min(length, (-side * half[axis] - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, side));
        }

        return distance >= 0 && distance <= length;
    }
}
