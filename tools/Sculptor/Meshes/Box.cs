/*
 * Holds two opposite corners and derives everything else from them, returning new boxes instead of
 * changing one.
 */
namespace Sculptor;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Starts inside out, so the first point sets both corners; with no points the inverted box
    /// itself comes back.
    /// </summary>
    public static Box Around(params IEnumerable<Vector3> points) =>
        points.Aggregate(new Box(new(float.MaxValue), new(float.MinValue)), (box, point) => box.Including(new Box(point, point)));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>How far a point lies outside the box; zero inside.</summary>
    public float Distance(Vector3 point) => Vector3.Max(Vector3.Max(Min - point, point - Max), Vector3.Zero).Length();
}
