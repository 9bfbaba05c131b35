using System.Globalization;
using CsCheck;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

/// <summary>A text on several lines far longer than its field: the label holds only rows around the caret or the view.</summary>
public class LongTextTests : FieldBench
{
    private static readonly string Prose = string.Concat(Enumerable.Repeat("ab cd efg\nhij klmno p qr\r\nst uvwxyz אב גד ", 160));

    public LongTextTests()
    {
        Field.LineTypeProp = LineType.MultiLineNewline;
        Field.RichText = false;
    }

    private TextEditor Editor => ((ITextField)Field).Editor;

    [Fact]
    public void No_keys_on_a_long_text_show_other_rows_than_the_whole_text_has_or_the_caret_elsewhere()
    {
        var typed = Gen.OneOf("a", " ", "\n", "ש", "😀", "words typed at once\nby an input method").Select(text => "'" + text);
        var pasted = Gen.OneOf("xy\nz", "\r\n", "a b c d e f g h i j k l m n o p").Select(text => "paste " + text);
        var pressed = Gen.OneOf("Return Backspace Delete Left Right Up Down PageUp PageDown Home End Ctrl+Home Ctrl+End Shift+Down Shift+PageUp Ctrl+Left"
            .Split(' '));
        var assigned = Gen.Int[0, 7_000].Select(at => $"set {at}");
        var step = Gen.OneOf(typed, pasted, pressed, assigned);

        Gen.Select(Gen.Int[0, Prose.Length], step.Array[1, 20]).Sample(Play, iter: 50, threads: 1);
    }

    // Once found by the test above: the caret ended up drawn outside the text shown after a Ctrl+End and a Backspace.
    [Fact]
    public void Pastes_an_emoji_and_the_ends_of_a_long_text_leave_the_caret_where_it_is_shown() => Play(4991,
    [
        "paste \r\n", "'😀", "set 6170", "Ctrl+Home", "Backspace", "'\n", "paste a b c d e f g h i j k l m n o p", "Shift+PageUp", "Right",
        "set 760", "'words typed at once\nby an input method", "paste a b c d e f g h i j k l m n o p", "Ctrl+End", "Backspace",
    ]);

    [Fact]
    public void The_scroll_bar_shows_any_part_of_a_long_text_and_a_press_there_places_the_caret()
    {
        var bar = Field.VerticalScrollbar = Field.ScrollBar();
        Edit(Prose + "|");
        Engine.Step();
        Assert.Equal(1f, bar.Value, 3);

        bar.Value = 0.5f;
        Engine.Step();
        var (pitch, scrolled) = (Editor.RowPitch, Editor.Viewport.Scrolled);
        Assert.Equal(0.5f * (Editor.TextHeight - 30), scrolled, 1);
        Assert.InRange(Editor.RowsAbove * pitch, 0, scrolled);
        Assert.InRange((Editor.RowsAbove + Label.Layout.Lines.Length) * pitch, scrolled + 30, float.MaxValue);
        Assert.Equal(0, Caret.Quads.QuadCount);
        AssertShownAsWhole();

        PressAt(12, 15);
        Engine.Step();
        Assert.Equal(0.5f, bar.Value, 2);
        Assert.InRange(Field.StringPosition, Prose.Length / 3, 2 * Prose.Length / 3);
        Assert.InRange(Caret.Quads.Extent.Y + Label.Rect.Offset.Y, -15.01f, 5.01f);
        AssertShownAsWhole();
    }

    [Theory]
    [InlineData(LineType.SingleLine, "שלום ", "ab cd ", true)]
    [InlineData(LineType.SingleLine, "ab\nשלום ", "ab cd ", false)]
    [InlineData(LineType.MultiLineNewline, "שלום ", "ab cd ", true)]
    [InlineData(LineType.MultiLineNewline, "ab\nשלום ", "ab cd ", true)]
    [InlineData(LineType.MultiLineNewline, "ab ", "שלום ", false)]
    public void A_stretch_that_starts_inside_a_paragraph_reads_the_way_the_paragraph_does(LineType lines, string start, string rest, bool rightToLeft)
    {
        Field.LineTypeProp = lines;
        Edit(start + string.Concat(Enumerable.Repeat(rest, 1_500)) + "|");

        Assert.InRange(Editor.Selection.Offset, start.Length + 1, int.MaxValue);
        Assert.Equal(rightToLeft, Label.Layout.ParagraphReadsRightToLeft(0));
    }

    // Public positions count the characters of the whole label, whatever stretch of the text it holds.
    [Theory]
    [InlineData(LineType.SingleLine)]
    [InlineData(LineType.MultiLineNewline)]
    public void Positions_count_in_the_whole_label_of_a_long_text(LineType lines)
    {
        Field.LineTypeProp = lines;
        // Twelve units and eleven characters of the label, which gives CR and LF one each, or on one line a space and a hidden one.
        var text = string.Concat(Enumerable.Repeat("abc 😀 déf\r\n", 1_000));
        const int perRepeat = 11;
        Edit(text + "|");
        Assert.Equal((perRepeat * 1_000, perRepeat * 1_000), (Field.CaretPosition, Field.SelectionAnchorPosition));

        Field.CaretPosition = 0;
        Engine.Step();
        Press("'X");
        Assert.Equal(("X" + text, 1), (Field.Text, Field.CaretPosition));

        // Past the X, whole repeats and then "abc ", ahead of the emoji.
        Field.CaretPosition = 5_505;
        Engine.Step();
        Press("'Y");
        Assert.Equal('Y', Field.Text[1 + (5_504 / perRepeat * 12) + (5_504 % perRepeat)]);
        Assert.Equal(5_506, Field.CaretPosition);
    }

    // A text typed after a long right-to-left one was cleared reads, and aligns, by itself alone.
    [Theory]
    [InlineData(LineType.SingleLine)]
    [InlineData(LineType.MultiLineNewline)]
    public void A_field_emptied_of_a_long_right_to_left_text_aligns_the_next_by_its_own(LineType lines)
    {
        Field.LineTypeProp = lines;
        Edit(string.Concat(Enumerable.Repeat("שלום עולם ", 600)) + "|");
        Press("Ctrl+A Backspace");
        Type("ab cd");
        Engine.Step();

        Assert.Equal("ab cd", Field.Text);
        Assert.False(Label.Layout.ParagraphReadsRightToLeft(0));
        var left = Label.Layout.Characters.ToArray().Min(character => Math.Min(character.Origin, character.End));
        Assert.Equal(Field.TextViewport!.Area.Left + Label.Margins.Left, left + Label.Rect.Offset.X, 1);
    }

    // Against a GTK entry: the selection grows by one character, or one word, a press, far beyond the stretch that the label holds.
    [Theory]
    [InlineData("abcd efgh ", "Shift+Right", 1_100, 1_100)]
    [InlineData("abcd efgh ", "Ctrl+Shift+Right", 300, 1_500)]
    [InlineData("אבגד הוזח ", "Shift+Left", 1_100, 1_100)]
    [InlineData("אבגד הוזח ", "Ctrl+Shift+Left", 300, 1_500)]
    public void Shift_and_the_arrows_select_as_far_as_they_are_pressed_in_a_long_line(string words, string chord, int presses, int selected)
    {
        Field.LineTypeProp = LineType.SingleLine;
        Edit("|" + string.Concat(Enumerable.Repeat(words, 600)));
        for (var press = 0; press < presses; press++)
            Press(chord);

        Assert.Equal((0, selected), (Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition));
    }

    [Fact]
    public void Rows_that_an_edit_pushes_along_a_paragraph_without_blanks_settle_over_the_next_frames()
    {
        Edit("|" + new string('x', 30_000));
        Press("'y");
        Assert.Equal(0, Editor.RowsAbove);
        Assert.True(Editor.Rows.IsSettling);

        Engine.Step(10);
        Assert.False(Editor.Rows.IsSettling);
        AssertShownAsWhole();
    }

    [Fact]
    public void Each_key_on_a_long_text_on_several_lines_costs_about_the_same_at_any_length()
    {
        var (shorter, longer) = (Costs(10_000), Costs(100_000));

        // Beyond the few copies of the whole text that its events hand out, the longer text costs no more.
        Assert.All(longer.Zip(shorter), pair => Assert.InRange(pair.First, 0, pair.Second + 5 * 2 * 90_000));
        Assert.InRange(Label.Text.Length, 2, 4_000);

        long[] Costs(int length)
        {
            var text = string.Concat(Enumerable.Repeat("lorem ipsum dolor sit amet\n", length / 27 + 1))[..length];
            Edit(text[..(length / 2)] + "|" + text[(length / 2)..]);
            return new[] { "'Z", "Backspace", "Down", "Return", "PageUp", "Delete" }.Select(key =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Press(key);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }).ToArray();
        }
    }

    private void Play(int caret, string[] steps)
    {
        Edit(Prose.Insert(caret, "|"));
        foreach (var name in steps)
        {
            if (name.StartsWith("paste ", StringComparison.Ordinal))
                Paste(name[6..]);
            else if (name.StartsWith("set ", StringComparison.Ordinal))
                Assign(int.Parse(name[4..], CultureInfo.InvariantCulture));
            else if (name.StartsWith('\''))
                Type(name[1..]);
            else
                Press(name);
            Assert.Empty(Engine.TakeExceptions());
            Assert.False(Editor.Rows.IsSettling);
            AssertShownAsWhole();

            // A page turned with shift takes the view to the text's top and leaves the caret where it was.
            if (!name.StartsWith("Shift+Page", StringComparison.Ordinal))
                Assert.InRange(Caret.Quads.Extent.Y + Label.Rect.Offset.Y, -15.01f, 5.01f);
        }
    }

    // Code sets a text that differs from the field's in one stretch.
    private void Assign(int at)
    {
        var text = Field.Text;
        at %= text.Length + 1;
        Field.Text = text.Remove(at, Math.Min(7, text.Length - at)).Insert(at, "new words\n");
        Engine.Step();
    }

    private void Type(string typed)
    {
        InputFeed.Text(typed);
        Engine.Step();
    }

    // The label's rows are those of the whole text laid out at once, and the caret stands where it would stand in it.
    private void AssertShownAsWhole()
    {
        var whole = new TextLayout();
        whole.Set(LineBreaks.Shown(Field.Text, multiLine: true) + Marker, Label.Style);
        var box = Label.Margins.Shrink(Label.Rect.Area);
        whole.Arrange(box);
        var starts = whole.Lines.ToArray().Select(line => whole.Characters[line.First].Index).ToArray();
        var (shown, above, offset) = (Label.Layout, Editor.RowsAbove, Editor.Selection.Offset);

        Assert.Equal(Field.Text[offset..Editor.Selection.ShownEnd], Editor.Shown);
        if (Editor.Rows.IsKept && !Editor.Rows.IsSettling)
            Assert.Equal(starts, Enumerable.Range(0, Editor.Rows.Count).Select(row => Editor.Rows[row]));
        Assert.Equal(starts.Length, above + shown.Lines.Length + Editor.RowsBelow);
        for (var i = 0; i < shown.Lines.Length; i++)
        {
            // Each row starts where it does in the whole text, and its characters, but for the label's end marker, stand where they do there.
            var (row, wholeRow) = (shown.Lines[i], whole.Lines[above + i]);
            Assert.Equal(starts[above + i], offset + shown.Characters[row.First].Index);
            var last = Editor.Selection.ShownEnd < Field.Text.Length ? Math.Min(row.Last, shown.Characters.Length - 2) : row.Last;
            for (var k = 0; k <= last - row.First; k++)
                Assert.Equal(whole.Characters[wholeRow.First + k].Origin, shown.Characters[row.First + k].Origin, 2);
        }
        Assert.Equal(whole.HeightAt(box.Width) + Label.Margins.Along(Axis.Vertical), Editor.TextHeight, 2);

        // What the view shows is in the label.
        var (pitch, scrolled) = (Editor.RowPitch, Editor.Viewport.Scrolled);
        Assert.InRange(scrolled - above * pitch, -0.01f, float.MaxValue);
        Assert.InRange((above + shown.Lines.Length) * pitch, Math.Min(scrolled + 30, Editor.TextHeight) - 0.01f, float.MaxValue);

        if (Caret.Quads.QuadCount == 0)
            return;

        var at = whole.CharacterFrom(Field.SelectionStringAnchorPosition);
        var line = whole.Characters[at].Line;
        var drawnOn = at == whole.Lines[line].First ? line : whole.Characters[at - 1].Line;
        Assert.Equal(whole.Lines[drawnOn].Descender + above * Editor.RowPitch, Caret.Quads.Extent.Y, 2);
    }
}
