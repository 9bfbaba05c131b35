/*
 * Checks where a text field draws its caret, how far its text scrolls and what pointer presses
 * select, against exact coordinates. FieldBench gives every test a fresh field whose 50 by 30
 * viewport is centred on the origin, so its left edge is at -25 and its top at 15. Edit starts an
 * edit, Press plays keys and then steps a frame, and results are read from the caret's quads, the
 * label's offset or Marked. PressAt and the property setters step no frame themselves, so tests
 * call Engine.Step where they need one.
 */
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

public class CaretAndPointerTests : FieldBench
{
    private const string TenLines = "|0\n1\n2\n3\n4\n5\n6\n7\n8\n9";

    /// <summary>
    /// The rectangle's y is its lower edge: the first line spans 5 to 15, the second -5 to 5.
    /// "ab|c" gives -25 + 2 * 5 = -15, and thirteen characters exceed the ten that fit, so "three"
    /// wraps.
    /// </summary>
    [Theory]
    [InlineData("|", -25, 5)]
    [InlineData("ab|c", -15, 5)]
    [InlineData("ab\n|", -25, -5)]
    [InlineData("one two |three", -25, -5)]
    public void The_caret_stands_between_characters_and_at_the_start_of_a_new_line(string text, float x, float y)
    {
        Field.LineTypeProp = LineType.MultiLineNewline;
        Edit(text);
        Assert.Equal(new Rect(x, y, 2, 10), Caret.Quads.Extent);
    }

    [Fact]
    public void The_caret_blinks_stays_on_while_typing_and_goes_with_the_edit()
    {
        Edit("a|");
        Engine.Run(0.7);
        Assert.Equal(0, Caret.Quads.QuadCount);

        Press("'b");
        Assert.Equal(1, Caret.Quads.QuadCount);

        Field.ResetOnDeActivation = false;
        Field.DeactivateInputField();
        Engine.Step();
        Assert.Equal(1, Caret.Quads.QuadCount);

        // With ResetOnDeActivation off, ending the edit leaves the caret drawn until the selection
        // is released.
        Field.ReleaseSelection();
        Engine.Step();
        Assert.Equal(0, Caret.Quads.QuadCount);
    }

    [Fact]
    public void The_caret_draws_its_colour_as_bytes_rounding_halves_to_even()
    {
        Color? drawn = null;
        ((ITextField)Field).Editor.Caret.Filled += color => drawn = color;
        (Field.CaretColor, Field.CustomCaretColor) = (new Color(1.5f, -0.25f, 0.5f, 126.5f / 255), true);
        Edit("a|");

        // 0.5 * 255 is 127.5 and goes up to 128, while 126.5 goes down to 126; out-of-range
        // channels are clamped.
        Assert.Equal(Color.Bytes(255, 0, 128, 126), drawn);
    }

    [Fact]
    public void The_two_kinds_of_position_follow_each_other_across_markup()
    {
        Edit("a<b>bc</b>");
        Field.CaretPosition = 2;
        Engine.Step();
        Assert.Equal("a<b>b|c</b>", Marked);

        // String index 2 lies inside the opening tag, so the caret counts only the "a" before it.
        Field.StringPosition = 2;
        Engine.Step();
        Assert.Equal(1, Field.CaretPosition);

        Field.Text += "d";
        Engine.Step();
        Assert.Equal(("a<b>bc</b>d|", 4), (Marked, Field.CaretPosition));
    }

    [Fact]
    public void A_selection_cut_back_by_a_shorter_text_stays_put_when_the_text_grows_again()
    {
        Field.Text = "abcdef";
        Field.StringPosition = 6;
        Field.Text = "ab";
        Field.Text = "abcdef";

        // No frame runs between the setters, so the cut from 6 to 2 must be stored when the text
        // shrinks.
        Assert.Equal((2, 2), (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition));
    }

    [Fact]
    public void A_long_line_slides_just_enough_to_keep_the_caret_and_as_much_text_as_fits_in_view()
    {
        Edit();
        Press("'0123456789abcd");
        // Fourteen characters take 70 units, 20 too many, and the offset goes one unit further.
        // Thirteen take 65, and the text slides back to -15.
        Assert.Equal(-21, Label.Rect.Offset.X);
        Assert.Equal(Label.Owner.Position, Caret.Owner.Position);

        Press("Backspace");
        Assert.Equal(-15, Label.Rect.Offset.X);

        Field.Text = "012";
        Engine.Step();
        Assert.Equal(0, Label.Rect.Offset.X);
    }

    [Theory]
    [InlineData("set")]
    [InlineData("pasted")]
    [InlineData("set on several lines")]
    public void A_one_line_field_keeps_set_or_pasted_line_breaks_but_shows_them_on_its_line(string how)
    {
        const string Text = "0123\n5678\nabcd";
        Edit();
        if (how == "pasted")
        {
            Paste(Text);
        }
        else
        {
            Field.LineTypeProp = how == "set" ? LineType.SingleLine : LineType.MultiLineNewline;
            Field.Text = Text;
            Engine.Step();
            Field.LineTypeProp = LineType.SingleLine;
            Engine.Step();
            Assert.Equal(1, Label.Layout.Lines.Length);
            Press("End");
        }

        // Slid as far as a line of fourteen plain characters is, with the caret on the first line.
        Assert.Equal((Text, 1), (Field.Text, Label.Layout.Lines.Length));
        Assert.Equal((-21, 5), (Label.Rect.Offset.X, Caret.Quads.Extent.Y));
    }

    [Fact]
    public void Page_keys_stop_at_the_ends_of_the_text_on_a_scaled_canvas()
    {
        Field.Owner.Root.LocalScale = Vec3.One * 0.001f;
        Field.LineTypeProp = LineType.MultiLineNewline;
        Edit(TenLines);

        for (var i = 0; i < 6; i++)
            Press("PageDown");
        // Ten lines of 10 units in a viewport of 30 leave 70 to scroll, whatever the canvas scale.
        Assert.Equal(70, Label.Rect.Offset.Y);

        for (var i = 0; i < 6; i++)
            Press("PageUp");
        Assert.Equal(0, Label.Rect.Offset.Y);
    }

    [Fact]
    public void The_scroll_bar_the_wheel_and_the_text_stay_in_step()
    {
        var bar = Field.VerticalScrollbar = Field.ScrollBar();
        Field.LineTypeProp = LineType.MultiLineNewline;
        Edit(TenLines);
        Press("Ctrl+End");
        Engine.Step();
        Assert.Equal((0.3f, 1f), (bar.HandleSize, bar.Value));

        ((IScrollListener)Field).OnScroll(new PointerEvent(Events) { ScrollDelta = new Vec2(0, 5) });
        Assert.Equal((35f, 0.5f, false), (Label.Rect.Offset.Y, bar.Value, Field.Focused));

        // A quarter of 70 is 17.5. The value 1.2 leaves the text there, where clamping to 1 would
        // give 70.
        bar.Value = 0.25f;
        bar.Value = 1.2f;
        Assert.Equal(17.5f, Label.Rect.Offset.Y);
    }

    [Fact]
    public void A_press_places_the_caret_and_one_with_shift_selects_what_the_next_key_removes()
    {
        Edit("abcdef");
        PressAt(6);
        Assert.Equal("a|bcdef", Marked);

        InputFeed.KeyDown(Key.LeftShift);
        Engine.Step();
        PressAt(19);
        Assert.Equal((1, 4), (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition));
        // Before the next frame the character positions still lag behind the string positions, yet
        // Backspace removes the new selection.
        Assert.Equal((1, 1), (Field.SelectionAnchorPosition, Field.SelectionFocusPosition));
        Press("Backspace");
        Assert.Equal("a|ef", Marked);
    }

    /// <summary>
    /// The Hebrew letters fill 15 to 30 from right to left. A press at 29 hits the right half of
    /// the first one, so the caret goes before it, at index 3. Indexes 3 and 6 both draw at 15 - 25
    /// = -10.
    /// </summary>
    [Theory]
    [InlineData(29, "ab |אבג", -10)]
    [InlineData(26, "ab א|בג", 0)]
    [InlineData(19, "ab אב|ג", -5)]
    [InlineData(16, "ab אבג|", -10)]
    public void In_a_word_read_right_to_left_a_press_takes_the_logical_side_and_the_caret_stands_where_it_was_placed(float x, string marked, float caretX)
    {
        Edit("ab אבג|");
        PressAt(x);
        Engine.Step();

        Assert.Equal((marked, caretX), (Marked, Caret.Quads.Extent.X));
    }

    [Fact]
    public void A_drag_held_beyond_the_viewport_keeps_selecting_until_it_ends()
    {
        Edit("|" + new string('x', 60));
        PressAt(1);
        var pointer = PointerAt(51);
        IDragListener dragged = Field;
        dragged.OnBeginDrag(pointer);
        dragged.OnDrag(pointer);
        Engine.Run(1);
        dragged.OnEndDrag(pointer);
        // Taken before the second run, so the later comparison shows that the selection stopped
        // growing with the drag.
        var reached = Field.StringPosition;
        Engine.Run(1);

        Assert.InRange(reached, 25, 31);
        Assert.Equal((0, reached), (Field.SelectionStringAnchorPosition, Field.StringPosition));
    }
}
