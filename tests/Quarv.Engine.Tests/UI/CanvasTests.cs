/*
 * Checks the canvas as a whole: batching, allocation per frame, hit testing, overlays, partial
 * fills and fades. The tests build parts on the canvas supplied by the stage, step the engine so
 * that layout and drawing catch up, and then read batch counts, hits or the quads a graphic
 * produced. Expected positions are measured from the middle of the canvas.
 */
namespace Quarv.Engine.Tests;

public sealed class CanvasTests : UiStage
{
    [Fact]
    public void Fifty_labelled_buttons_are_one_draw_call_and_are_batched_again_only_after_a_change()
    {
        var panel = Canvas.Panel().Masked();
        var buttons = Enumerable.Range(0, 50).Select(index => panel.Button($"Button {index}", icon: Icons.Tag)).ToList();
        Engine.Run(0.5);
        var batches = Canvas.BatchCount;

        // Moving the whole canvas must not batch it again, whereas scaling one button inside it
        // must do so once, although three frames are stepped after each change.
        Canvas.Owner.Position += Vec3.Up * 0.1f;
        Engine.Step(3);
        Assert.Equal((1, batches), (Drawing.DrawCalls, Canvas.BatchCount));

        buttons[7].Owner.LocalScale *= 1.1f;
        Engine.Step(3);
        Assert.Equal(batches + 1, Canvas.BatchCount);
    }

    [Fact]
    public void Moving_resizing_and_fading_every_frame_allocates_nothing()
    {
        var (label, bar) = (Canvas.Text("Aorta"), Canvas.Panel().Box(Palette.Accent, outline: 2));
        bar.FillStyle = FillStyle.Clockwise;
        // The fade is long so that it is still under way while the frames are measured.
        bar.FadeTo(0, seconds: 100);
        // A first round outside the measurement lets buffers grow to their full size.
        Animate();
        Assert.Equal(0, Allocations.Fewest(Animate));

        void Animate()
        {
            for (var frame = 0; frame < 50; frame++)
            {
                (label.Rect.Offset, label.Color) = (new Vec2(frame, 0), Color.White.WithAlpha(frame / 50f));
                bar.Height(20 + frame).FillAmount = frame / 50f;
                Engine.Step();
            }
        }
    }

    // The fewest of a few reveals, each on a canvas of its own, so that the runtime's own one-off allocations do not count.
    [Fact]
    public void A_text_revealed_letter_by_letter_makes_room_for_itself_once_as_it_is_set()
    {
        var text = string.Concat(Enumerable.Repeat("the left ventricle ", 20));
        var (fewest, shown) = (long.MaxValue, 0);
        for (var attempt = 0; attempt < 3 && fewest > 0; attempt++)
        {
            // The whole text is set with nothing visible and stepped once before counting starts,
            // so room for its glyphs must be made then and not during the reveal.
            var label = AddCanvas(distance: 2).Text("");
            (label.Rect.Size, label.Text, label.VisibleLimit) = (new Vec2(600, 400), text, 0);
            Engine.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            while (label.VisibleLimit < text.Length)
            {
                label.VisibleLimit++;
                Engine.Step();
            }

            (fewest, shown) = (Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before), label.Quads.QuadCount);
        }

        Assert.InRange(fewest, 0, 1024);
        // Blanks produce no quads: 20 repeats of 16 letters give 320.
        Assert.Equal(text.Count(letter => letter != ' '), shown);
    }

    [Fact]
    public void Hits_come_by_sorting_order_then_distance_then_sibling_order()
    {
        var (near, raised) = (AddCanvas(distance: 1), AddCanvas(distance: 3));
        raised.SortingOrder = 1;
        // The raised canvas wins by its sorting order although it is the farthest. Within one
        // canvas the later sibling lies on top. A clear background still takes hits.
        foreach (var (canvas, name) in new[] { (Canvas, "under"), (Canvas, "over"), (near, "near"), (raised, "raised") })
            canvas.Child(name).Background(Color.Clear);

        var hits = HitsAt(0, 0);

        Assert.Equal(["raised", "near", "over", "under"], hits.Select(hit => hit.Object!.Name));
        Assert.Equal(2, hits[2].Distance, 1e-4);
    }

    [Fact]
    public void Masks_groups_the_back_side_and_a_missing_camera_all_stop_hits()
    {
        // The mask spans -50 to 50, so a point at 51 misses although the plate itself reaches 200.
        var window = Canvas.Child("Window").Size(100, 100).Masked();
        var plate = window.Child("Plate").Size(400, 400).Background(Color.White);
        Assert.Single(HitsAt(49, 0));
        Assert.Empty(HitsAt(51, 0));

        // Each obstacle is lifted before the next is put in place, so one alone accounts for each
        // empty result: first the group, then the plate turned away, then the missing camera.
        var group = Canvas.Owner.Parent!.Add(new OpacityGroup { Hittable = false });
        Assert.Empty(HitsAt(0, 0));

        (group.Enabled, plate.Owner.LocalAngles) = (false, new Vec3(0, 180, 0));
        Assert.Empty(HitsAt(0, 0));

        (plate.Owner.LocalAngles, Canvas.EventCamera) = (Vec3.Zero, null);
        Assert.Empty(HitsAt(0, 0));
    }

    [Fact]
    public void An_overlay_follows_the_window_and_its_density()
    {
        var corner = new SceneObject("Hud").Overlay("Overlay").Child("Corner").Size(50, 50).At(Alignment.TopRight).Background(Color.White);
        Screen.Resize(2000, 1000, density: 2);
        Engine.Step();

        // At density 2 the corner of 50 units covers 100 pixels, x from 1900 to 2000 and y from
        // 900 to 1000. So 1905 is inside and 1895 just outside.
        Assert.Equal(corner.Owner, Assert.Single(HitsAt(1905 - 640, 905 - 360)).Object);
        Assert.Empty(HitsAt(1895 - 640, 905 - 360));
    }

    /// <summary>
    /// The picture is 100 by 100 around zero. FromLeft at 0.3 covers x from -50 to -20, centre -35.
    /// Clockwise starts at the top, so a quarter is the top right. Three quarters lack the top
    /// left, which shifts the centre by 25 × 0.25 / 0.75 = 8.33 on each axis. An amount of 7 counts
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.FromLeft, 0.3f, 0.3f, -35, 0)]
    [InlineData(FillStyle.FromBottom, 0.5f, 0.5f, 0, -25)]
    [InlineData(FillStyle.Clockwise, 0.25f, 0.25f, 25, 25)]
    [InlineData(FillStyle.Clockwise, 0.75f, 0.75f, 8.33f, -8.33f)]
    [InlineData(FillStyle.Clockwise, 7, 1, 0, 0)]
    public void A_fill_uncovers_its_share_from_the_right_side(FillStyle style, float amount, float share, float centerX, float centerY)
    {
        var picture = Canvas.Picture(new TextureSprite(new Texture(32, 32), border: 8));
        (picture.FillStyle, picture.FillAmount) = (style, amount);

        var (area, moment) = (0f, Vec2.Zero);
        foreach (var quad in picture.Quads.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4))
        {
            // Bordered and clockwise fills yield several quads, some cut at a slant, so each is
            // split into two triangles and their centres are weighted by area.
            foreach (var (a, b, c) in new[] { (quad[0], quad[1], quad[2]), (quad[0], quad[2], quad[3]) })
            {
                var part = Vec3.Cross(b - a, c - a).Length / 2;
                (area, moment) = (area + part, moment + (a + b + c) / 3 * part);
            }
        }

        Assert.Equal(share, area / 10_000, 1e-3);
        Assert.True(Vec2.Distance(new Vec2(centerX, centerY), moment / area) < 0.1f, $"The centre is {moment / area}.");
    }

    [Fact]
    public void Opacity_fades_while_game_time_stands_still_and_leaves_the_colour_alone()
    {
        var box = Canvas.Box(Palette.Accent);
        Clock.Scale = 0;
        box.FadeTo(0.2f, seconds: 1);
        Engine.Run(0.5);
        // Halfway from 1 to 0.2 is 0.6, reached although the clock's scale is 0.
        Assert.Equal(0.6f, box.Opacity, 0.02);

        Engine.Run(0.6);
        Assert.Equal((0.2f, Palette.Accent), (box.Opacity, box.Color));
    }
}
