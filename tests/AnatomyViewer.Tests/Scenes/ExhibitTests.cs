/*
 * Checks what rays meet on the models in two ways. One test opens whole scenes and looks at the
 * collider beside each mesh view. The other fills an exhibit by hand, adds a separate shape for
 * each structure, and sends the same random rays through those shapes and through the sightlines,
 * which must agree on view and name.
 */
using Quarv.Simulator;

namespace AnatomyViewer.Tests;

/// <summary>What rays meet on the models: one shape for each drawn mesh, and within it the structure where they meet it.</summary>
public class ExhibitTests
{
    [Theory]
    [InlineData("skeleton")]
    [InlineData("muscles")]
    [InlineData("body")]
    [InlineData("heart")]
    public void Every_ray_in_a_scene_tests_one_shape_for_each_drawn_mesh_however_many_structures_it_holds(string scene)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene });
        var views = app.Find("Models").GetAllInChildren<MeshView>(includeInactive: true);

        Assert.NotEmpty(views);
        // Compared by reference, so a collider holding an equal copy of the drawn mesh fails too.
        Assert.All(views, view => Assert.Same(view.Mesh, Assert.IsType<HitMesh>(Assert.Single(view.Owner.GetAll<Collider>())).Mesh));
        Assert.Contains(views, view => view.Mesh?.Structures?.Names.Count > 10 || scene == "heart");
    }

    [Theory]
    [InlineData("skeleton", true)]
    [InlineData("muscles", true)]
    [InlineData("heart", false)]
    public void The_structure_told_by_the_triangle_met_is_the_one_whose_own_shape_a_ray_meets_first(string key, bool merged)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "menu" });
        var exhibit = new Exhibit(new Stage());
        exhibit.Add(key, merged);
        var sightlines = new Sightlines(exhibit);
        sightlines.Survey();

        // Each structure with a shape of its own, cut from its mesh, as it stands.
        var apart = exhibit.Surfaces.SelectMany(surface => surface.View.Mesh!.Structures is { } named
            ? named.Pieces(surface.View.Mesh).Select((piece, index) => (Shape: surface.View.Owner.Add(new HitMesh { Mesh = piece }), surface.View, Name: named.Names[index]))
            : [(Shape: surface.View.Owner.Add(new HitMesh { Mesh = surface.View.Mesh }), surface.View, Name: "")]).ToList();

        var box = exhibit.Surfaces.Select(surface => surface.Surface.Bounds).Aggregate((all, one) => all.Including(one));
        // The fixed seed repeats the same rays on each run, so a failure can be reproduced.
        var random = new Random(4);
        var (met, told) = (0, new HashSet<string>());
        for (var i = 0; i < 600; i++)
        {
            // Aimed near a vertex, so that many rays pass where structures meet.
            var view = exhibit.Surfaces[random.Next(exhibit.Surfaces.Count)].View;
            var vertex = view.Owner.PointToWorld(view.Mesh!.Positions.Span[random.Next(view.Mesh.Positions.Count)]);
            // Two diagonals from the centre is well outside the box, whose corners lie half a
            // diagonal away.
            var eye = box.Center + Any(random).Normalized * (2 * box.Size.Length);
            var ray = new Ray(eye, vertex + Any(random) * (0.01f * box.Size.Length) - eye);
            // A miss becomes a default with distance 0, which would win as nearest if it were not
            // filtered out; when all miss, the default left over has a null view and name,
            // matching a null result.
            var expected = apart.Select(structure => structure.Shape.Raycast(ray, 100f, out var hit) ? (structure.View, structure.Name, hit.Distance) : default)
                .Where(hit => hit.View is not null).DefaultIfEmpty().MinBy(hit => hit.Distance);
            var actual = sightlines.First(ray);

            Assert.Equal((expected.View, expected.Name), (actual?.View, actual?.Name));
            met += actual is null ? 0 : 1;
            told.Add(actual?.Name ?? "");
        }

        // Misses on both sides agree as well, so at least 400 of the 600 rays must hit something.
        Assert.InRange(met, 400, 600);
        // Misses add an empty name, so six entries mean at least five named structures.
        Assert.True(told.Count > 5, $"Rays met only {string.Join(", ", told)}.");
    }

    private static Vec3 Any(Random random) => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
}
