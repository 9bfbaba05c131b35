namespace Sculptor;

/// <summary>Draws an elliptical profile along a curve, making a closed, tapering tube with rounded ends.</summary>
public static class Sweep
{
    /// <param name="facing">Which way the flat side looks at a place on the curve; without it the profile never twists.</param>
    public static Mesh ToMesh(this Spline spline, int segments, int sides, Func<Vector3, Vector3>? facing = null) =>
        Through(spline.Samples(segments), sides, facing);

    /// <summary>A tube with one ring at each station.</summary>
    public static Mesh Through(IReadOnlyList<Station> rings, int sides, Func<Vector3, Vector3>? facing = null)
    {
        var mesh = new Mesh();
        var flat = Direction(0).Across();
        for (var i = 0; i < rings.Count; i++)
        {
            var (centre, width, thickness) = rings[i];
            var wide = Vector3.Cross(facing?.Invoke(centre) ?? flat, Direction(i)).Unit();
            flat = Vector3.Cross(Direction(i), wide);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                mesh.AddVertex(centre + wide * width * cos + flat * thickness * sin);
                if (i > 0)
                    mesh.AddQuad(Index(i - 1, side), Index(i - 1, side + 1), Index(i, side + 1), Index(i, side));
            }
        }

        var last = rings.Count - 1;
        var (start, end) = (Tip(0, -1), Tip(last, 1));
        for (var side = 0; side < sides; side++)
        {
            mesh.AddTriangle(start, Index(0, side + 1), Index(0, side));
            mesh.AddTriangle(end, Index(last, side), Index(last, side + 1));
        }
        return mesh.SmoothNormals();

        Vector3 Direction(int i) => (rings[Math.Min(i + 1, rings.Count - 1)].Position - rings[Math.Max(i - 1, 0)].Position).Unit();

        int Index(int ring, int side) => ring * sides + side % sides;

        int Tip(int i, float sign) =>
            mesh.AddVertex(rings[i].Position + Direction(i) * sign * 0.6f * Math.Min(rings[i].Width, rings[i].Thickness));
    }
}
