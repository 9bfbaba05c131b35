/*
 * Drives one text field with key presses and checks where the caret, the selection and the text
 * end up in right-to-left, mixed-direction and complex-script samples. The constructor gives the
 * label a font that joins clusters into one glyph, so caret stops inside and around such glyphs
 * are exercised. A test puts its start text in with Edit, where a bar marks the caret, sends keys
 * with Press, and then reads the string index, the drawn x of the caret, or Marked, which writes
 * caret or selection back into the text. Index and x have to be judged separately, because in
 * mixed text a rising index can mean a caret moving left.
 */
using System.Globalization;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

/// <summary>Moving, typing and deleting as readers of right-to-left and complex scripts expect, judged against a GTK entry.</summary>
public class RightToLeftEditingTests : FieldBench
{
    public RightToLeftEditingTests()
    {
        // Shapes as a real shaper does: a base and its marks, and lam with alef, are one glyph.
        Label.Font = new Font(new ClusteringFont());
        // The arrow test compares x positions along a single line, so the samples must not wrap at
        // this width. The wrapping test narrows it to 50 itself.
        Field.TextViewport!.Size(400, 30);
    }

    /// <summary>
    /// Taken from the caret as drawn, not computed from the string index, so it shows what the user
    /// would see.
    /// </summary>
    private float CaretX => ((ITextField)Field).Editor.Caret.DrawnAt.X;

    // The positions a GTK entry visits, from the start of the text, pressing the arrow that reads on.
    [Theory]
    [InlineData("abc שלום def", "Right", "0 1 2 3 4 7 6 5 8 9 10 11 12")]
    [InlineData("abc שלום def", "End Left", "12 11 10 9 8 5 6 7 4 3 2 1 0")]
    [InlineData("שלום world 123 (טקסט) end", "Left", "0 1 2 3 4 5 13 12 11 10 9 8 7 6 14 15 16 17 18 19 20 21 22 24 23 25")]
    [InlineData("שלום world 123 (טקסט) end", "End Right", "25 23 24 22 21 20 19 18 17 16 15 14 6 7 8 9 10 11 12 13 5 4 3 2 1 0")]
    [InlineData("abc مرحبا 123 def", "Right", "0 1 2 3 4 11 12 9 8 7 6 5 13 14 15 16 17")]
    [InlineData("abc مرحبا 123 def", "End Left", "17 16 15 14 13 5 6 7 8 9 12 11 10 3 2 1 0")]
    [InlineData("مرحبا بالعالم", "Left", "0 1 2 3 4 5 6 7 8 9 10 11 12 13")]
    [InlineData("سلام 12 و 34", "Left", "0 1 2 3 4 5 6 7 8 9 10 11 12")]
    [InlineData("abc שלום 123 def", "Right", "0 1 2 3 4 10 11 8 7 6 5 12 13 14 15 16")]
    [InlineData("שלום abc", "End Right", "8 6 7 5 4 3 2 1 0")]
    [InlineData("עברית, english.", "Left", "0 1 2 3 4 5 6 7 13 12 11 10 9 8 14 15")]
    [InlineData("كِتَاب لا", "Left", "0 2 4 5 6 7 8 9")]
    [InlineData("ab אב 12 גד cd", "Right", "0 1 2 3 10 9 6 7 8 5 4 11 12 13 14")]
    [InlineData("ab אב 12 גד cd", "End Left", "14 13 12 11 4 5 8 7 6 9 10 3 2 1 0")]
    public void The_arrows_move_the_caret_one_place_on_screen_in_their_direction(string text, string keys, string visited)
    {
        // The expected lists hold string indices. In the first sample the Hebrew word fills
        // indices 4 to 7 and runs leftwards, so pressing Right enters at 4, then visits 7, 6 and 5
        // before leaving at 8.
        Edit("|" + text);
        // The last key is the arrow that gets repeated; a key before it is pressed once to reach
        // the starting edge.
        var arrow = keys.Split(' ')[^1];
        // "End Left" leaves "End" once the arrow is taken out. A lone "Right" leaves nothing, so
        // Home is pressed instead.
        Press(keys.Replace(arrow, "").Trim() is { Length: > 0 } first ? first : "Home");

        var (positions, xs) = (new List<int> { Field.StringPosition }, new List<float> { CaretX });
        // Allows more presses than a correct walk needs, so a caret that goes on too far is
        // recorded and fails the comparison, while one that circles cannot loop for ever.
        for (var step = 0; step < visited.Split(' ').Length + 1; step++)
        {
            Press(arrow);
            // An unchanged index means the edge of the text was reached; it is not added a second
            // time.
            if (Field.StringPosition == positions[^1])
                break;
            (positions, xs) = ([.. positions, Field.StringPosition], [.. xs, CaretX]);
        }

        Assert.Equal(visited, string.Join(' ', positions));
        // Pairs each x with the next one. The inequality is strict, so a press that changes the
        // index but leaves the caret standing, or sends it backwards on screen, fails.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(arrow == "Right" ? pair.Second > pair.First : pair.Second < pair.First, $"{pair}"));
    }

    [Theory]
    [InlineData("שלום עולם שלום עולם שלום", "Left", "Right")]
    [InlineData("abcd efgh ijkl mnop qrst", "Right", "Left")]
    public void On_wrapped_lines_the_arrows_read_on_into_the_next_line_and_back(string text, string reading, string back)
    {
        Field.LineTypeProp = LineType.MultiLineNewline;
        // Narrow enough to break the samples into several lines; the assertion below confirms it,
        // since on one line the test would prove nothing.
        Field.TextViewport!.Size(50, 30);
        Edit("|" + text);
        Assert.True(Label.Layout.Lines.Length > 1);

        var visited = new List<int> { Field.StringPosition };
        for (var step = 0; step < text.Length; step++)
        {
            Press(reading);
            visited.Add(Field.StringPosition);
        }

        // There are as many entries in visited as indices expected, so one press that fails to
        // advance, for instance at a line break, already leaves a gap at the end.
        Assert.Equal(Enumerable.Range(0, text.Length + 1), visited.Distinct());
        // The four extra presses also show that the caret stays at 0 once it gets there.
        Press(string.Join(' ', Enumerable.Repeat(back, text.Length + 4)));
        Assert.Equal(0, Field.StringPosition);
    }

    [Theory]
    [InlineData("שלום world 123 (טקסט) end", "א", true)]
    [InlineData("abc שלום", "x", false)]
    [InlineData("مرحبا abc", "ب", true)]
    public void After_End_the_caret_stands_where_the_next_letter_of_the_paragraphs_direction_appears(string text, string typed, bool onTheLeft)
    {
        Edit(text + "|");
        Press("End");
        var before = CaretX;
        // The paragraph's direction decides the side, not the last word's: the first sample ends
        // in Latin letters, yet its caret stands at the left edge.
        Assert.Equal(onTheLeft ? LineLeft : LineRight, before, 0.01f);
        Assert.Equal(2, Caret.Quads.QuadCount);

        Press("'" + typed);
        // The caret was at the end, so the typed letter gets the index that equalled the old
        // length.
        var letter = Label.Layout.Characters[text.Length];
        // Origin may be the right edge of a right-to-left letter, so the outer edge is picked with
        // Min or Max. The line's edges are measured again here and include the new letter.
        Assert.Equal(onTheLeft ? LineLeft : LineRight, onTheLeft ? Math.Min(letter.Origin, letter.End) : Math.Max(letter.Origin, letter.End));
        Assert.Equal(onTheLeft ? LineLeft : LineRight, CaretX, 0.01f);
    }

    /// <summary>
    /// The Thai sample is a base with two marks: Backspace from behind removes just the last mark,
    /// Delete from the front removes all three characters. An e with a combining acute or an emoji
    /// sequence goes whole either way. Lam and alef share a glyph but remain two letters, so
    /// Backspace or Delete takes one of them and the arrow needs two presses to pass both. In the
    /// expected text "[" is the fixed end of a selection and "]" the end that moves.
    /// </summary>
    [Theory]
    [InlineData("कि|", "Backspace", "क|")]
    [InlineData("क्ष|", "Backspace", "क्|")]
    [InlineData("بِ|", "Backspace", "ب|")]
    [InlineData("ที่|", "Backspace", "ที|")]
    [InlineData("שָׁ|", "Backspace", "שָ|")]
    [InlineData("e\u0301|", "Backspace", "|")]
    [InlineData("a👍🏽|", "Backspace", "a|")]
    [InlineData("🇫🇷|", "Backspace", "|")]
    [InlineData("1️⃣|", "Backspace", "|")]
    [InlineData("👨‍👩‍👧|", "Backspace", "|")]
    [InlineData("لا|", "Backspace", "ل|")]
    [InlineData("|कि", "Delete", "|")]
    [InlineData("|ที่x", "Delete", "|x")]
    [InlineData("|e\u0301x", "Delete", "|x")]
    [InlineData("|لا", "Delete", "|ا")]
    [InlineData("|a\r\nb", "Right Right Backspace", "a|b")]
    [InlineData("|ที่x", "Right", "ที่|x")]
    [InlineData("|لاب", "Left Left", "لا|ب")]
    [InlineData("|abc שלום def", "Shift+Right Shift+Right Shift+Right Shift+Right Shift+Right Shift+Right", "[abc של]ום def")]
    [InlineData("|abc שלום def", "Shift+Right Shift+Right Shift+Right Shift+Right Shift+Right Left", "|abc שלום def")]
    [InlineData("|שלום עולם", "Ctrl+Left", "שלום |עולם")]
    [InlineData("שלום |עולם", "Ctrl+Right", "|שלום עולם")]
    [InlineData("|สวัสดีครับ ผม", "Ctrl+Right", "สวัสดี|ครับ ผม")]
    [InlineData("|สวัสดีครับ ผม", "Ctrl+Right Ctrl+Right", "สวัสดีครับ |ผม")]
    [InlineData("สวัสดีครับ ผม|", "Ctrl+Left Ctrl+Left", "สวัสดี|ครับ ผม")]
    [InlineData("สวัสดีครับ ผม|", "Ctrl+Shift+Left Ctrl+Shift+Left Ctrl+Shift+Left", "]สวัสดีครับ ผม[")]
    public void Backspace_takes_a_typed_mark_alone_while_Delete_and_the_arrows_keep_what_a_reader_sees_as_one(string start, string keys, string expected)
    {
        Edit(start);
        Press(keys);
        Assert.Equal(expected, Marked);
    }

    /// <summary>
    /// Looks at both edges of a character, since in right-to-left text End can lie left of Origin.
    /// </summary>
    private float LineLeft => Visible.Min(character => Math.Min(character.Origin, character.End));

    private float LineRight => Visible.Max(character => Math.Max(character.Origin, character.End));

    /// <summary>
    /// Characters that are not visible are left out so they cannot shift the measured edges.
    /// </summary>
    private IEnumerable<TextCharacter> Visible => Label.Layout.Characters.ToArray().Where(character => character.Visible);

    /// <summary>Blocks of the fixed font, with what a reader sees as one character in one glyph, and lam and alef joined.</summary>
    private sealed class ClusteringFont : IFontSource
    {
        private readonly FixedFontSource blocks = new();

        public float Ascender => blocks.Ascender;

        public float Descender => blocks.Descender;

        public float? Advance(int codePoint, FontWeight weight) => blocks.Advance(codePoint, weight);

        public float Kerning(int first, int second, FontWeight weight) => 0;

        public Outline Trace(int codePoint, FontWeight weight) => blocks.Trace(codePoint, weight);

        // A dictionary of three Thai words, as a system's line breaker would know them.
        public void FindWordBreaks(ReadOnlySpan<char> text, int start, int end, List<int> breaks)
        {
            // A span cannot be captured by the lambda below, so the stretch is copied to a string.
            // Positions in it count from start.
            var stretch = text[start..end].ToString();
            string[] words = ["สวัสดี", "ครับ", "ผม"];
            for (var at = 0; at < stretch.Length;)
            {
                var word = words.FirstOrDefault(word => stretch.AsSpan(at).StartsWith(word, StringComparison.Ordinal));
                // Where no known word begins, the search moves on by one character, which also
                // carries it over spaces.
                at += word?.Length ?? 1;
                // Given the whole Thai sample, the words end at 6, 10 and 13. Breaks are added at
                // 6 and 10; 13 is the end of the stretch and is not reported.
                if (word is not null && at < stretch.Length)
                    breaks.Add(start + at);
            }
        }

        public void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs)
        {
            // The list may already hold glyphs from earlier calls, so the place where this run
            // begins is kept for the reversal.
            var first = glyphs.Count;
            for (var at = start; at < end;)
            {
                // Takes a base together with its marks, or a whole emoji sequence, as one step.
                var length = StringInfo.GetNextTextElementLength(text[at..end]);
                // Looks behind the lam's own marks for the alef, and then takes the alef with its
                // marks into the same glyph.
                if (text[at] == 'ل' && at + length < end && text[at + length] == 'ا')
                    length += StringInfo.GetNextTextElementLength(text[(at + length)..end]);
                // The cluster's first character stands for all of it, with the two low bits left
                // for the weight. The index recorded is where the cluster starts in the whole
                // text.
                glyphs.Add(new ShapedGlyph(text[at] << 2 | (int)weight, at, 0.5f));
                at += length;
            }

            // Glyphs were collected in reading order; a right-to-left run is turned round so that
            // they stand from left to right.
            if (rightToLeft)
                glyphs.Reverse(first, glyphs.Count - first);
        }
    }
}
