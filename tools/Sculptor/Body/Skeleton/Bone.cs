namespace Sculptor;

/// <summary>The colours of the skeleton, and the way a sculpted bone becomes a mesh.</summary>
public static class Bone
{
    public static readonly Vector3 Ivory = Maths.Rgb(0xE6DABE);
    public static readonly Vector3 Hollow = Maths.Rgb(0x6E5C46);
    public static readonly Vector3 Cartilage = Maths.Rgb(0xB4C6CC);
    public static readonly Vector3 Enamel = Maths.Rgb(0xFAF6EA);

    private static readonly Vector3 Patina = Maths.Rgb(0xF6F0E4);

    public static Mesh Cast(this Shape shape, int triangles, float cell = 1.4f) => shape.ToMesh(cell).Simplified(triangles).Weathered();

    /// <summary>Tints a mesh ivory, faintly mottled so that it does not look like plastic.</summary>
    public static Mesh Weathered(this Mesh mesh) =>
        mesh.Paint((p, _, color) => color * Ivory * Vector3.Lerp(Vector3.One, Patina, 0.5f + 0.5f * Noise.At(p / 22)));

    /// <summary>The small long bones of a finger or toe, each with a flared base, a slim shaft and a round head.</summary>
    public static Mesh Digit(Station[] joints, Vector3 back) => Mesh.Join(joints.Zip(joints.Skip(1), (from, to) =>
    {
        var length = Vector3.Distance(from.Position, to.Position);
        var head = Math.Min(0.3f, to.Width / length);
        (float At, float Girth)[] profile = length > 20
            ? [(0.06f, 1), (0.17f, 0.8f), (0.42f, 0.6f), (1 - 2 * head, 0.7f), (1 - head, 1), (1 - 0.3f * head, 0.85f)]
            : [(0.14f, 1), (0.5f, 0.66f), (0.86f, 0.92f)];
        var rings = profile.Select(ring =>
        {
            var (position, radius, _) = from + (to - from) * ring.At;
            return new Station(position, radius * ring.Girth * 1.08f, radius * ring.Girth * 0.9f);
        });
        // Ten sides keep a shaft round when it is seen close up.
        return Sweep.Through([.. rings], 10, _ => back);
    })).Weathered();
}
