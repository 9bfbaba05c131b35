/*
 * Tests each vertex of the skeleton, muscles and vessels against the skin. The skin's triangles
 * are first sorted into horizontal slices, so that a ray forwards from a point need only try those
 * of its own slice; the signed crossings add up to more than 0 inside. Positions are read as the
 * meshes store them, without node transforms, so the models must share one frame.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The layers are built one by one but shown together, so rebuilding one can push it through the skin.</summary>
public class BodyLayerTests
{
    private const float SliceHeight = 0.005f;
    private const float Tolerance = 0.0006f;

    [Theory]
    [InlineData("skeleton")]
    [InlineData("muscles")]
    [InlineData("vessels")]
    public void The_skin_encloses_the_layer(string layer)
    {
        // A triangle joins each slice it spans, as the ray may cross it at any of its heights: one
        // from y 0.012 to 0.021 joins slices 2, 3 and 4.
        var slices = (
            from triangle in Triangles("skin")
            let lowest = Slice(triangle.Min(corner => corner.Y))
            from slice in Enumerable.Range(lowest, Slice(triangle.Max(corner => corner.Y)) - lowest + 1)
            select (slice, triangle)).ToLookup(entry => entry.slice, entry => entry.triangle);
        Vector3[] nudges = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

        var points = Triangles(layer).SelectMany(triangle => triangle).Distinct().ToList();

        Assert.NotEmpty(points);
        // One nudge that lands inside is enough, so a point may stick out by up to the tolerance.
        Assert.DoesNotContain(points, point => !nudges.Any(nudge => IsInside(point + nudge * Tolerance)));

        bool IsInside(Vector3 point) => slices[Slice(point.Y)].Sum(triangle => Exits(point, triangle)) > 0;
    }

    private static int Slice(float y) => (int)MathF.Floor(y / SliceHeight);

    /// <summary>1 if a ray forwards from the point leaves through the triangle, -1 if it enters, 0 if it misses.</summary>
    private static int Exits(Vector3 point, Vector3[] triangle)
    {
        Vector3 a = triangle[0] - point, b = triangle[1] - point, c = triangle[2] - point;
        // Twice the signed areas that the point, seen along z, cuts from the triangle. All share
        // one sign if the ray's line passes within; on an edge one is 0, which counts as a miss.
        var weights = new Vector3(Vector3.Cross(b, c).Z, Vector3.Cross(c, a).Z, Vector3.Cross(a, b).Z);
        var facing = Math.Sign(weights.X);
        var hits = Math.Sign(weights.Y) == facing && Math.Sign(weights.Z) == facing;
        // The dot product is the depth of the crossing times the summed weights, so multiplying by
        // the facing leaves it positive only ahead of the point.
        return hits && facing * Vector3.Dot(weights, new(a.Z, b.Z, c.Z)) > 0 ? facing : 0;
    }

    // The eyes look out through the skin.
    private static IEnumerable<Vector3[]> Triangles(string model) =>
        from mesh in ModelRoot.Load(Path.Combine(AppContext.BaseDirectory, "Content", "Models", model + ".glb")).LogicalMeshes
        where mesh.Name != "Eyes"
        from primitive in mesh.Primitives
        let positions = primitive.GetVertexAccessor("POSITION").AsVector3Array()
        from corners in primitive.GetTriangleIndices()
        select new[] { positions[corners.A], positions[corners.B], positions[corners.C] };
}
