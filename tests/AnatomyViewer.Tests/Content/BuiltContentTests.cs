/*
 * Loads the built models and narration clips from the test's output directory and checks them
 * against what the scenes need. The models are read as raw glTF for their triangle counts,
 * animation, node names and label anchors, while the skeleton also goes through the viewer's own
 * loader, since its coarser levels belong to the mesh made there. The clips are only measured for
 * length.
 */
using System.Numerics;
using NVorbis;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>Guards what the scenes rely on in the files that the sculptor builds.</summary>
public class BuiltContentTests
{
    [Theory]
    [InlineData("heart", 40_000, 8, "Beat", "Heart")]
    [InlineData("brain", 60_000, 6, "Part", "LeftHemisphere RightHemisphere Cerebellum Brainstem")]
    [InlineData("vessels", 25_000, 8, "", "Arteries Veins Heart")]
    [InlineData("skeleton", 60_000, 8, "", "")]
    [InlineData("muscles", 55_000, 8, "", "")]
    [InlineData("skin", 25_000, 0, "", "")]
    public void A_model_fits_its_budget_and_has_what_its_scene_looks_for(string name, int budget, int labels, string loop, string parts)
    {
        var model = ModelRoot.Load(ContentFile($"Models/{name}.glb"));

        // The lower bound catches a model that lost much of its surface: the heart must have
        // 20,000 to 40,000 triangles.
        Assert.InRange(model.LogicalMeshes.SelectMany(mesh => mesh.Primitives).Sum(p => p.IndexAccessor.Count / 3), budget / 2, budget);
        Assert.Equal(loop, string.Concat(model.LogicalAnimations.Select(animation => animation.Name)));
        // Extra nodes are allowed, only missing ones fail. Dropping empty entries makes an empty
        // list ask for nothing, not for a node with an empty name.
        Assert.Empty(parts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(model.LogicalNodes.Select(node => node.Name)));
        var anchors = model.LogicalNodes.Where(node => node.Name.StartsWith("Label:")).ToList();
        // Anchors that share a name count as one label.
        Assert.InRange(anchors.Select(anchor => anchor.Name).Distinct().Count(), labels, 15);
        Assert.All(anchors, anchor =>
        {
            var primitive = anchor.VisualParent.Mesh.Primitives[0];
            var points = primitive.GetVertexAccessor("POSITION").AsVector3Array();
            // The anchor's local translation and the parent's vertices are in the same space, so
            // they compare without transforms. Only the parent's first primitive is searched.
            var surface = new Surface([.. primitive.GetTriangleIndices().Select(t => new[] { points[t.A], points[t.B], points[t.C] })], 0.01f);
            Assert.NotNull(surface.Nearest(anchor.LocalMatrix.Translation, 0.001f));
        });
    }

    // Its bones are small, but joined into one mesh they are the largest that the viewer draws.
    [Fact]
    public void The_joined_skeleton_has_coarser_levels_for_an_eye_to_draw()
    {
        var mesh = Model.Load(ContentFile("Models/skeleton.glb"))!.Create(merged: true).Require<MeshView>().Mesh!;

        Assert.NotEmpty(mesh.Levels);
        // The last level must save at least 5% yet keep half: of 60,000 triangles, 30,000 to
        // 57,000.
        Assert.InRange(mesh.Levels[^1].TriangleCount, mesh.TriangleCount / 2, mesh.TriangleCount * 0.95);
    }

    // The menus destroy their narration after a fixed time, so a longer clip would be cut off.
    [Theory]
    [InlineData("welcome", 8)]
    [InlineData("learning-pathway", 6)]
    [InlineData("select-option", 3)]
    public void A_menu_narration_ends_before_it_is_cut_off(string name, double seconds)
    {
        using var clip = new VorbisReader(ContentFile($"Narration/{name}.ogg"));

        Assert.InRange(clip.TotalTime.TotalSeconds, 1, seconds);
    }

    private static string ContentFile(string name) => Path.Combine(AppContext.BaseDirectory, "Content", name);
}
