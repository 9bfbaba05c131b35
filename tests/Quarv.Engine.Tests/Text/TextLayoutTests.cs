/*
 * Checks text layout from line breaking through alignment, reading direction, hit testing and
 * kerning, and then the label and glyph atlas that build on it. Most tests go through Lay, which
 * sets a text, arranges it in a box with its corner at zero, and hands back the layout for its
 * lines, characters and glyphs to be read. The plain style's fixed widths let the expected
 * positions be worked out by hand, with y growing upwards. PickyFont stands in where kerning or a
 * missing glyph is wanted.
 */
namespace Quarv.Engine.Tests;

public class TextLayoutTests
{
    // Every character is 5 wide and 10 high.
    private static readonly TextStyle Plain = new(new Font(new FixedFontSource()), Size: 10);

    /// <summary>
    /// A blank at the end of a line does not count towards its width: "one two " is 40 wide but
    /// fits 35, as its visible part is exactly 35. A line takes at least one cluster even at width
    /// 0, and a letter never parts from its marks: b with two marks is 15 wide and still stays
    /// whole on a line of 12.
    /// </summary>
    [Theory]
    [InlineData("one two three", 35, "one two |three")]
    [InlineData("abcdefghij", 20, "abcd|efgh|ij")]
    [InlineData("ab cdefgh", 20, "ab |cdef|gh")]
    [InlineData("well-known", 30, "well-|known")]
    [InlineData("a\n\nb", 100, "a\n|\n|b")]
    [InlineData("abcd\u200B", 20, "abcd\u200B")]
    [InlineData("ab\n\u200B", 20, "ab\n|\u200B")]
    [InlineData("ab", 0, "a|b")]
    [InlineData("e\u0301e\u0301", 0, "e\u0301|e\u0301")]
    [InlineData("ab\u0301\u0301", 12, "a|b\u0301\u0301")]
    public void Lines_break_between_words_and_inside_those_too_long(string text, float width, string expected)
    {
        // Last is inclusive, hence the + 1. Lines index characters, not source chars, and the two
        // agree here because these texts hold no tags and no surrogate pairs.
        var lines = Lay(text, width).Lines.ToArray().Select(line => text[line.First..(line.Last + 1)]);
        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// Index is the offset in the source, tags counted: in the first case b follows a three-char
    /// tag and so has index 4. An emoji is one character over two chars, which is why b follows it
    /// at 3. An unfinished tag, a closing tag without an opening one and a size without a value
    /// stay as visible text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "0 4 9")]
    [InlineData("<Color=red>a</Color><size=20>b", "11 29")]
    [InlineData("a😀b", "0 1 3")]
    [InlineData("<b", "0 1")]
    [InlineData("</b>", "0 1 2 3")]
    [InlineData("<size=>", "0 1 2 3 4 5 6")]
    public void Characters_point_into_the_source_and_only_sound_tags_vanish(string text, string indices) =>
        Assert.Equal(indices, string.Join(' ', Lay(text, 500).Characters.ToArray().Select(character => character.Index)));

    /// <summary>
    /// Origin is where reading of a character begins, so it is the right edge of a Hebrew letter.
    /// Centred, the two letters span 45 to 55 whatever the blanks: a starts at 45 and alef at 55.
    /// Without FixedSides, left alignment turns into right for a Hebrew paragraph (100); with it,
    /// the word stays at the left and starts at 10.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, false, 0, 92, 100)]
    [InlineData(Alignment.TopLeft, true, 0, 92, 10)]
    [InlineData(Alignment.Center, false, 45, 47, 55)]
    [InlineData(Alignment.BottomRight, false, 90, 2, 100)]
    [InlineData(Alignment.BottomRight, true, 90, 2, 100)]
    public void Alignment_ignores_trailing_blanks_and_starts_a_paragraph_read_right_to_left_at_the_right(
        Alignment alignment, bool fixedSides, float origin, float baseline, float originRead)
    {
        var style = Plain with { Alignment = alignment, FixedSides = fixedSides };
        var first = Lay("ab  ", 100, style: style).Characters[0];
        var firstRead = Lay("אב  ", 100, style: style).Characters[0];

        Assert.Equal((origin, baseline), (first.Origin, first.Baseline));
        Assert.Equal(originRead, firstRead.Origin);
    }

    [Fact]
    public void Each_line_aligns_to_the_start_of_its_own_paragraph()
    {
        // The first paragraph is 35 wide and wraps at 30. Both of its lines start at the right
        // edge, and the Latin paragraph after it starts at 0.
        var layout = Lay("אבג דהו\nabc", 30);
        var rights = layout.Lines.ToArray().Select(line => layout.Characters[line.First]).Select(first => first.Origin);

        Assert.Equal([30f, 30f, 0f], rights);
    }

    /// <summary>
    /// The ellipsis takes 5 of the 25, leaving room for four letters. With a mark on the d, that
    /// cluster would end at 25, so it is dropped whole and the ellipsis moves to 15. When wrapping,
    /// the height of 25 holds two lines and the ellipsis goes after the second. In the Hebrew case
    /// it lies to the left of the letters, from 0 to 5.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", false, "abcd", 20)]
    [InlineData("one two three", true, "onetwo", 15)]
    [InlineData("אבגדהו", false, "אבגד", 0)]
    [InlineData("abcd\u0301efgh", false, "abc", 15)]
    public void An_ellipsis_follows_the_last_character_that_fits(string text, bool wrap, string shown, float ellipsisAt)
    {
        var layout = Lay(text, 25, 25, Plain with { Wrap = wrap, Overflow = TextOverflow.Ellipsis });

        Assert.Equal(shown, string.Concat(layout.Characters.ToArray().Where(c => c.Visible).Select(c => text[c.Index])));
        Assert.Equal(ellipsisAt, Assert.Single(layout.Ellipses.ToArray()).Origin);
    }

    /// <summary>
    /// The first line spans y from 90 to 100 and the second from 80 to 90; points above or below go
    /// to the nearest one. Right of "ab" the hit is the left side of the line feed, character 2, so
    /// the position stays on the first line instead of slipping to the next.
    /// </summary>
    [Theory]
    [InlineData(6, 95, 1, false)]
    [InlineData(9, 500, 1, true)]
    [InlineData(80, 95, 2, false)]
    [InlineData(80, -50, 4, true)]
    [InlineData(-9, 85, 3, false)]
    public void A_hit_stays_on_the_nearest_line(float x, float y, int character, bool onRight) =>
        Assert.Equal(new TextHit(character, onRight), Lay("ab\ncd", 100).HitTest(new Vec2(x, y)));

    /// <summary>
    /// The numbers are character indices read from left to right. Latin words and digits keep their
    /// own order inside a Hebrew paragraph, so in the last case 1 and 2 stand at the far left as 3
    /// 4. The blank that ends a wrapped Hebrew line lies at its left.
    /// </summary>
    [Theory]
    [InlineData("ab אב c", 100, "0 1 2 4 3 5 6")]
    [InlineData("אב cd", 100, "3 4 2 1 0")]
    [InlineData("אב גד", 12, "2 1 0|4 3")]
    [InlineData("אב 12", 100, "3 4 2 1 0")]
    public void Lines_show_their_characters_in_the_order_of_their_direction(string text, float width, string leftToRight)
    {
        var characters = Lay(text, width).Characters.ToArray();
        var lines = characters.Index().GroupBy(character => character.Item.Line)
            .Select(line => string.Join(' ', line.OrderBy(character => character.Item.Left).Select(character => character.Index)));

        Assert.Equal(leftToRight, string.Join('|', lines));
        // Origin is the left edge of a character read left to right and the right edge of one read
        // right to left, with End opposite, so the larger of the two must be the right edge in
        // both directions.
        Assert.All(characters, character => Assert.Equal(character.Left + character.Width, MathF.Max(character.Origin, character.End)));
    }

    /// <summary>
    /// In a box 10 wide, alef spans 5 to 10 and bet 0 to 5. At x 9 the point is in alef's right
    /// half, which is before it in reading order; at 6 it is in the left half, after it.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(6, 0, true)]
    [InlineData(4, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(50, 0, false)]
    public void A_hit_on_a_letter_read_right_to_left_counts_its_left_half_as_the_side_after_it(float x, int character, bool after) =>
        Assert.Equal(new TextHit(character, after), Lay("אב", 10).HitTest(new Vec2(x, 95)));

    [Fact]
    public void Brackets_read_right_to_left_take_their_mirrored_shape()
    {
        // The characters keep their logical order and only the glyph shapes change: the opening
        // bracket at index 1 is drawn with the closing one's shape.
        var layout = Lay("א(ב)", 100);
        var shapes = layout.Characters.ToArray().Select(character => PairShaper.CodePointOf(layout.Glyphs[character.FirstGlyph].Shape));

        Assert.Equal("א)ב(", string.Concat(shapes.Select(codePoint => (char)codePoint)));
    }

    [Fact]
    public void Pairs_are_kerned_and_a_missing_glyph_or_half_a_pair_becomes_a_box()
    {
        var characters = Lay("AV?\uD83Dx", 100, style: Plain with { Font = new Font(new PickyFont()) }).Characters;

        // At size 10 the A advances 5 and the pair AV is kerned by -1, so V begins at 4.
        Assert.Equal(4, characters[1].Origin);
        Assert.Equal((Font.Box, true), (characters[2].CodePoint, characters[2].Visible));
        Assert.Equal((Font.Box, 1), (characters[3].CodePoint, characters[3].Length));
    }

    [Fact]
    public void A_reused_layout_allocates_nothing()
    {
        const string Text = "The <b>heart</b> is a <color=#F00>muscle</color> the size of a fist.";
        var layout = Lay(Text, 60);

        // The first Lay has already grown the buffers. Arranging at 70 instead of 60 makes the
        // lines be worked out anew.
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            layout.Set(Text, Plain);
            layout.Arrange(new Rect(0, 0, 70, 100));
        }));
    }

    [Fact]
    public void A_label_tells_of_a_new_text_at_once_and_its_sizes_follow_what_the_listener_made_of_it()
    {
        using var engine = new EngineHarness();
        var label = new SceneObject("Label").Add(new Label { FontSize = 10, LineSpacing = 1 });
        label.Rect.Size = new Vec2(20, 100);
        var (told, laidOut) = (0, 0);
        // The tuple stores told before it sets Text, and setting Text raises this event again from
        // inside. In the other order the outer call would write 1 over the inner call's 2. The
        // inner call trims an already trimmed text, which changes nothing and ends the recursion.
        label.MeshInvalidated += () => (told, label.Text) = (told + 1, label.Text.Trim());
        Label.AnyChanged += _ => laidOut++;

        label.Text = "  abc def";
        label.Text = "abc def";
        label.ForceLayout();
        label.ForceLayout();

        // The preferred width is that of the unwrapped text, seven characters of 5, while the
        // preferred height is that of two lines, since the label is 20 wide.
        Assert.Equal((2, 1, 35f, 20f), (told, laidOut, label.PreferredWidth, label.PreferredHeight));
    }

    [Fact]
    public void The_atlas_keeps_its_glyphs_as_it_grows_and_never_lets_them_crowd_out_an_icon()
    {
        var atlas = new ShapeAtlas();
        var first = atlas.Glyph(Plain.Font!, PairShaper.ShapeOf('a', FontWeight.Regular)).Texels;
        for (var codePoint = 0x4E00; codePoint < 0x4E00 + 4000; codePoint++)
            atlas.Glyph(Plain.Font!, PairShaper.ShapeOf(codePoint, FontWeight.Regular));

        // The rectangle was taken before the atlas grew, so a solid centre and an empty corner
        // show that the glyph was neither moved nor overwritten. Once the atlas is full, a new
        // glyph such as b gets the box's place, while an icon still finds room.
        Assert.Equal(1, atlas.Texture.GetPixel((int)first.Center.X, (int)first.Center.Y).A);
        Assert.Equal(0, atlas.Texture.GetPixel((int)first.X, (int)first.Y).A);
        Assert.Equal(atlas.Glyph(Plain.Font!, Font.Box), atlas.Glyph(Plain.Font!, PairShaper.ShapeOf('b', FontWeight.Regular)));
        Assert.NotEqual(default, atlas.Icon(Icons.Heart));
    }

    private static TextLayout Lay(string text, float width, float height = 100, TextStyle? style = null)
    {
        var layout = new TextLayout();
        layout.Set(text, style ?? Plain);
        layout.Arrange(new Rect(0, 0, width, height));
        return layout;
    }

    [Fact]
    public void A_font_source_written_for_an_earlier_shape_without_the_language_fails_to_build()
    {
        // With a body of its own, Shape would let such a source build, and its own shaping would never be called.
        Assert.True(typeof(IFontSource).GetMethod(nameof(IFontSource.Shape))!.IsAbstract);
    }

    private sealed class PickyFont : IFontSource
    {
        public float Ascender => 1;

        public float Descender => 0;

        /// <summary>
        /// A null advance is how a font says that it lacks a glyph.
        /// </summary>
        public float? Advance(int codePoint, FontWeight weight) => codePoint == '?' ? null : 0.5f;

        public float Kerning(int first, int second, FontWeight weight) => (first, second) == ('A', 'V') ? -0.1f : 0;

        public Outline Trace(int codePoint, FontWeight weight) => new();

        public void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs) =>
            IFontSource.ShapeEach(this, text, start, end, rightToLeft, weight, glyphs);
    }
}
