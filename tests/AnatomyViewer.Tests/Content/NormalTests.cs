/*
 * Checks every vertex normal of the built models against the triangles that meet at that vertex.
 * For each primitive, Strays sums the face normals per vertex, then measures the angle between
 * that sum and the stored normal. The test gathers one entry for each primitive with strays and
 * asserts only after the last mesh, so one failure lists them all.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The shading follows the stored normals, so a normal that strays from its surface paints a patch that is not there.</summary>
public class NormalTests
{
    private const float MostDegrees = 30;

    [Theory]
    [InlineData("heart")]
    [InlineData("brain")]
    [InlineData("vessels")]
    [InlineData("skeleton")]
    [InlineData("muscles")]
    [InlineData("skin")]
    public void Every_normal_agrees_with_the_faces_round_it(string name)
    {
        var strays = new List<string>();
        foreach (var mesh in ModelRoot.Load(Surface.ModelFile(name)).LogicalMeshes)
        {
            foreach (var primitive in mesh.Primitives)
            {
                var (count, worst) = Strays(primitive);
                if (count > 0)
                    strays.Add($"{mesh.Name}: {count} up to {worst:0}°");
            }
        }

        Assert.True(strays.Count == 0, $"normals more than {MostDegrees}° off their surface in {string.Join("; ", strays)}");
    }

    /// <summary>How many vertices have a normal off the area-weighted mean of the faces round them, and the largest angle.</summary>
    private static (int Count, float Worst) Strays(MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL").AsVector3Array();
        var faces = new Vector3[positions.Count];
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // The cross product is as long as twice the triangle's area, so adding it without
            // normalizing weights large faces more.
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            faces[a] += face;
            faces[b] += face;
            faces[c] += face;
        }
        var (count, worst) = (0, 0f);
        for (var i = 0; i < positions.Count; i++)
        {
            // A vertex in no triangle has no direction to compare with, and normalizing zero would
            // give NaN.
            if (faces[i] == Vector3.Zero)
                continue;
            // Rounding can carry the dot product just past 1 or -1, where Acos gives NaN, which
            // never counts as above the limit.
            var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(faces[i]), Vector3.Normalize(normals[i])), -1, 1)));
            if (degrees > MostDegrees)
                (count, worst) = (count + 1, MathF.Max(worst, degrees));
        }
        return (count, worst);
    }
}
