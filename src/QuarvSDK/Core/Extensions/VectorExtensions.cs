namespace QuarvSDK;

/// <summary>Component-wise arithmetic, placement and averages of vectors.</summary>
public static class VectorExtensions
{
    /// <summary>Multiplies component by component.</summary>
    public static Vec2 Mul(this Vec2 value, Vec2 scale) => value * scale;

    /// <summary>Multiplies component by component.</summary>
    public static Vec3 Mul(this Vec3 value, Vec3 scale) => value * scale;

    /// <summary>Divides component by component.</summary>
    public static Vec2 Div(this Vec2 value, Vec2 scale) => value / scale;

    /// <summary>Divides component by component.</summary>
    public static Vec3 Div(this Vec3 value, Vec3 scale) => new(value.X / scale.X, value.Y / scale.Y, value.Z / scale.Z);

    /// <summary>Turns a point about a pivot.</summary>
    public static Vec3 RotateAround(this Vec3 point, Vec3 pivot, Quat rotation) => pivot + rotation * (point - pivot);

    /// <summary>Turns a point about a pivot by Euler angles in degrees.</summary>
    public static Vec3 RotateAround(this Vec3 point, Vec3 pivot, Vec3 eulerAngles) => point.RotateAround(pivot, Quat.Euler(eulerAngles));

    /// <summary>Takes a point from a space of this position, turn and scale into the world.</summary>
    public static Vec3 TransformPoint(this Vec3 point, Vec3 translation, Quat rotation, Vec3 lossyScale) =>
        translation + rotation * (point * lossyScale);

    /// <summary>Takes a point from the world into a space of this position, turn and scale.</summary>
    public static Vec3 InverseTransformPoint(this Vec3 point, Vec3 translation, Quat rotation, Vec3 lossyScale) =>
        (rotation.Inverse * (point - translation)).Div(lossyScale);

    /// <summary>The mean of the vectors.</summary>
    public static Vec2 Average(this IEnumerable<Vec2> vectors) => vectors.Select(vector => (Vec3)vector).Average().XY;

    /// <summary>Zero for no vectors.</summary>
    public static Vec3 Average(this IEnumerable<Vec3> vectors)
    {
        var (sum, count) = (Vec3.Zero, 0);
        foreach (var vector in vectors)
            (sum, count) = (sum + vector, count + 1);
        return count == 0 ? Vec3.Zero : sum / count;
    }

    /// <summary>The median of the vectors, component by component.</summary>
    public static Vec2 Median(this IEnumerable<Vec2> vectors) => vectors.Select(vector => (Vec3)vector).Median().XY;

    /// <summary>The middle one by length, the longer of the two for an even count; zero for no vectors.</summary>
    public static Vec3 Median(this IEnumerable<Vec3> vectors)
    {
        var sorted = vectors.OrderBy(vector => vector.LengthSquared).ToList();
        return sorted.ElementAtOrDefault(sorted.Count / 2);
    }
}
