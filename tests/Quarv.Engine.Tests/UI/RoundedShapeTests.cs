/*
 * Checks the quads that rim, edged and shadow sprites put into a mesh against a C# model of the
 * shader. The theory draws one sprite, takes its vertices in fours as quads, and walks a grid of
 * points reaching 45 units past the box. At each point it compares the quads that contain the
 * point with the shapes that Coverage says are visible there.
 */
using System.Numerics;

namespace Quarv.Engine.Tests;

public sealed class RoundedShapeTests : UiStage
{
    public static TheoryData<string, float> Shapes => new()
    {
        { "rim", 1 }, { "rim", 4 }, { "edged", 1 }, { "shadow", 1 }, { "shadow", 4 }, { "thick rim", 1 }, { "round rim", 2 },
    };

    // The canvas shader's coverage of a rounded shape, as it blends it: a pixel that no quad covers must show nothing of it.
    private static float Coverage(Vec2 uv, Vector4 shape, float unitsPerPixel)
    {
        // Folds the point into one quadrant and measures it from the centre of the corner's arc: X
        // and Y are half extents, Z the radius.
        var corner = new Vec2(MathF.Abs(uv.X), MathF.Abs(uv.Y)) - new Vec2(shape.X, shape.Y) + Vec2.One * shape.Z;
        // Signed distance to the edge, negative inside. With half extents 280 by 210 and radius
        // 18, (280, 0) gives corner (18, -192) and 18 + 0 - 18 = 0.
        var outside = Vec2.Max(corner, Vec2.Zero).Length + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - shape.Z;
        var whole = Math.Clamp(0.5f - outside / unitsPerPixel, 0, 1);
        // A negative W is a fade outwards: with W = -40, a point 20 units out keeps (1 - 0.5)² =
        // 0.25.
        if (shape.W < 0)
            return (1 - whole) * MathF.Pow(Math.Clamp(1 + outside / shape.W, 0, 1), 2);
        // A positive W is a rim's width; the hole is the same edge moved inwards by it.
        var hole = shape.W > 0 ? Math.Clamp(0.5f - (outside + shape.W) / unitsPerPixel, 0, 1) : 0;
        return whole - hole;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_rim_or_a_shadow_covers_once_all_it_shows_and_little_of_the_box_within(string kind, float unitsPerPixel)
    {
        var area = new Rect(-280, -210, 560, 420);
        Sprite sprite = kind switch
        {
            "rim" => new RoundedBox(18, outline: 1.5f),
            "thick rim" => new RoundedBox(12, outline: 30),
            "round rim" => new RoundedBox(RoundedBox.Round, outline: 3),
            "edged" => new EdgedBox(18),
            _ => new Shadow(18, reach: 40),
        };
        var mesh = new UiMeshBuilder();
        sprite.Draw(mesh, area);
        var quads = mesh.Vertices.ToArray().Chunk(4).Select(quad => (Min: quad[0].Position, Max: quad[2].Position, quad[0].Uv, quad[0].Shape)).ToArray();

        for (var x = area.Left - 45; x < area.Right + 45; x += 1.3f)
        {
            for (var y = area.Bottom - 45; y < area.Top + 45; y += 1.3f)
            {
                var point = new Vec2(x, y);
                // Half-open bounds give a point on a shared edge to one quad only.
                var covering = quads.Where(quad => point.X >= quad.Min.X && point.X < quad.Max.X && point.Y >= quad.Min.Y && point.Y < quad.Max.Y).ToArray();
                var shown = quads.Select(quad => quad.Shape).Distinct().Any(shape => Coverage(point - area.Center, shape, unitsPerPixel) > 0);
                var layers = quads.Select(quad => quad.Shape).Distinct().Count(shape => covering.Any(quad => quad.Shape == shape));
                Assert.True(!shown || layers > 0 || !mesh.Extent.Contains(point), $"({x}, {y}) shows the shape but no quad covers it.");
                // Two quads of one shape over a point would blend it twice.
                Assert.True(covering.Length == layers, $"({x}, {y}) lies in {covering.Length} quads of {layers} shapes.");
                foreach (var quad in covering)
                    Assert.True(Vec2.Distance(point - area.Center, quad.Uv + (point - quad.Min)) < 1e-3f);
            }
        }

        // Only a pill's hole would be too narrow to be worth its quads.
        var atCentre = quads.Count(quad => area.Center.X >= quad.Min.X && area.Center.X < quad.Max.X && area.Center.Y >= quad.Min.Y && area.Center.Y < quad.Max.Y);
        Assert.Equal(kind is "edged" or "round rim" ? 1 : 0, atCentre);
    }
}
