using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The face's muscles are raised on the figure and the skull is sculpted apart, but the body shows them together.</summary>
public class FaceCoverTests
{
    [Fact]
    public void The_muscles_of_the_face_cover_the_skull()
    {
        var muscles = new Surface(Surface.Load("muscles", _ => true), 6);
        var bone = new Surface(Surface.Load("skeleton", mesh => mesh is "Skull" or "Mandible" or "Teeth (left)" or "Teeth (right)"), 6);
        var bare = (
            from mesh in ModelRoot.Load(Surface.ModelFile("skeleton")).LogicalMeshes
            where mesh.Name is "Skull" or "Mandible"
            let primitive = mesh.Primitives.Single()
            from vertex in primitive.GetVertexAccessor("POSITION").AsVector3Array()
                .Zip(primitive.GetVertexAccessor("NORMAL").AsVector3Array(), (p, n) => (Position: p * 1000, Normal: Vector3.Normalize(n)))
            where vertex.Position.Z > 20 && vertex.Position.Y is > 1490 and < 1640

            // Seen from in front or from the side, a bone that neither a muscle nor the skull round a hollow covers is bare.
            let start = vertex.Position + vertex.Normal * 0.1f
            where Sightlines(vertex.Position).Any(eye => Vector3.Dot(eye, vertex.Normal) > 0.3f
                && muscles.Cast(start, eye, 300) is null && bone.Cast(start, eye, 300) is null)
            select vertex.Position).ToList();

        Assert.True(bare.Count == 0, $"{bare.Count} places where bone shows through, such as {string.Join(", ", bare.Take(40).Select(p => $"({p.X:0}, {p.Y:0}, {p.Z:0})"))}");
    }

    private static Vector3[] Sightlines(Vector3 point) => [Vector3.UnitZ, Vector3.Normalize(new(MathF.Sign(point.X), 0, 1)), new(MathF.Sign(point.X), 0, 0)];
}
