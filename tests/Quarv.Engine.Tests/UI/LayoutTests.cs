/*
 * Checks how parts are placed: by anchors, in columns and rows, and around text whose height
 * depends on its width. Sizes are set first, the engine is stepped where a layout pass is needed,
 * and boxes are then compared in canvas coordinates with zero in the middle and y upwards. The
 * last test drives the rebuild registry directly with recording entries.
 */
namespace Quarv.Engine.Tests;

public sealed class LayoutTests : UiStage
{
    [Fact]
    public void Anchored_parts_follow_their_parent_and_keep_a_move_made_through_the_object()
    {
        var frame = Canvas.Child("Frame").Size(200, 100);
        var corner = frame.Child("Corner").Size(20, 10).At(Alignment.TopRight, -5, -5);
        var cover = frame.Child("Cover").Fill(new Insets(10, 20, 30, 40));
        // The move through the object must end up in the offset, -5 - 10 = -15, or resizing the
        // frame would undo it. At 400 by 200 the frame's right edge is at 200, so the corner's
        // right edge is at 185 and its left at 165.
        corner.Owner.LocalPosition += Vec3.Left * 10;

        frame.Size = new Vec2(400, 200);

        Assert.Equal(new Vec2(-15, -5), corner.Offset);
        Assert.Equal(new Rect(165, 85, 20, 10), BoxOf(corner));
        Assert.Equal(new Rect(-190, -60, 360, 140), BoxOf(cover));
    }

    [Fact]
    public void A_column_hugs_its_children_and_closes_the_gap_of_a_hidden_one()
    {
        var panel = Canvas.Panel(padding: 10, spacing: 4);
        var (wide, hidden, stretched) = (panel.Child("A").Size(100, 20), panel.Child("B").Size(30, 20), panel.Child("C").Height(32));
        // An anchored part stands outside the column's flow, so its 500 adds nothing to the
        // panel's size.
        panel.Child("Badge").Size(500, 500).At(Alignment.TopRight);
        Engine.Step();
        // Width is 100 plus padding on both sides; height is 20 + 20 + 32, two gaps of 4 and 20 of
        // padding, 100 in all.
        Assert.Equal(new Rect(-60, -50, 120, 100), BoxOf(panel));
        Assert.Equal(new Rect(-50, -4, 30, 20), BoxOf(hidden));

        hidden.Owner.Active = false;
        wide.Width(60);
        Engine.Step();
        Assert.Equal(new Rect(-30, 8, 60, 20), BoxOf(wide));
        // C has no width of its own and takes the column's, now 60. With B hidden, one gap is
        // left, so C's top lies 4 below A's bottom at 8.
        Assert.Equal(new Rect(-30, -28, 60, 32), BoxOf(stretched));
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight()
    {
        var row = Canvas.Row(spacing: 10).Size(300, 40);
        var parts = new[] { row.Child("A").Size(40, 20), row.Child("B").Height(40).Grow(), row.Child("C").Height(40).Grow(3) };
        Engine.Step();
        // From 300, the fixed 40 and two gaps of 10 leave 240, shared 1 to 3 as 60 and 180.
        Assert.Equal([new(-150, -10, 40, 20), new(-100, -20, 60, 40), new(-30, -20, 180, 40)], parts.Select(BoxOf));
    }

    [Fact]
    public void Wrapped_text_gets_the_height_that_its_settled_width_needs()
    {
        var column = Canvas.Column().Width(120);
        var label = column.Text("One");
        Engine.Step();
        var oneLine = column.Rect.Size.Y;

        label.Text = "A sentence that cannot fit on a single line";
        Engine.Step();

        Assert.True(column.Rect.Size.Y > 2 * oneLine);
        // Height can be settled only after the width of 120 is known, and one step must do both.
        Assert.Equal(label.PreferredHeight, column.Rect.Size.Y, 0.01);
    }

    [Fact]
    public void The_registry_drops_duplicates_and_takes_entries_in_mid_pass()
    {
        var calls = new List<string>();
        var (late, cancelled) = (new Entry(stage => calls.Add($"late {stage}")), new Entry(_ => calls.Add("cancelled")));
        var early = new Entry(stage =>
        {
            calls.Add($"early {stage}");
            if (stage == RebuildStage.LateGraphics)
                Rebuilds.ForGraphics(late);
        });
        // The entry queued twice runs once per stage, and the cancelled one is never called. The
        // late entry joins while LateGraphics is running and must still get both stages, starting
        // from Graphics.
        foreach (var entry in new[] { early, cancelled, early })
            Rebuilds.ForGraphics(entry);
        Rebuilds.Cancel(cancelled);

        Engine.Step(2);

        Assert.Equal(["early Graphics", "early LateGraphics", "late Graphics", "late LateGraphics"], calls);
    }

    private sealed class Entry(Action<RebuildStage> rebuild) : IRebuildable
    {
        public void Rebuild(RebuildStage stage) => rebuild(stage);
    }
}
