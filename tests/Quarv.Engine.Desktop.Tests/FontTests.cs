/*
 * Checks what the installed system fonts yield: kerning, shaping, fallback to other fonts, colour
 * emoji, language forms and outlines turned into distance fields. Lay and Shapes put text through
 * a TextLayout, and the shape numbers found there go back to the same source to be painted or
 * traced. The results rest on the fonts of the machine that runs the tests.
 */
namespace Quarv.Engine.Desktop.Tests;

public class FontTests
{
    private readonly SystemFontSource source = new(SystemFontSource.UsualFolders);

    [Fact]
    public void The_system_font_is_kerned_and_admits_what_it_lacks()
    {
        Assert.InRange(source.Kerning('A', 'V', FontWeight.Regular), -0.2f, -0.01f);
        Assert.Equal(0, source.Kerning('H', 'H', FontWeight.Regular));
        Assert.NotNull(source.Advance('é', FontWeight.Semibold));
        Assert.Null(source.Advance(0x10FFFD, FontWeight.Regular));
    }

    /// <summary>
    /// Units are UTF-16 code units: the thumb and its skin tone are two surrogate pairs, so one
    /// character of length 4.
    /// </summary>
    [Theory]
    [InlineData("بب", "ب", 2, 1)]
    [InlineData("لا", "ل", 1, 2)]
    [InlineData("e\u0301", "e", 1, 2)]
    [InlineData("कि", "क", 1, 2)]
    [InlineData("👍🏽", "👍", 1, 4)]
    public void Shaping_joins_letters_keeps_marks_on_their_base_and_forms_clusters(string text, string alone, int characters, int units)
    {
        var (shaped, single) = (Lay(text), Lay(alone));
        // A character may own several glyphs, so its run is cut out by first glyph and count.
        var firstShapes = shaped.Glyphs.Slice(shaped.Characters[0].FirstGlyph, shaped.Characters[0].GlyphCount).ToArray();

        Assert.Equal((characters, units), (shaped.Characters.Length, shaped.Characters[0].Length));
        Assert.DoesNotContain(firstShapes, glyph => glyph.Shape == ShapedGlyph.Missing);
        // A shape equal to that of the letter alone would mean that the text was mapped letter by
        // letter and not shaped.
        Assert.NotEqual(single.Glyphs[0].Shape, firstShapes[0].Shape);
    }

    [Fact]
    public void A_character_the_font_lacks_comes_from_another_installed_font_and_emoji_in_colour()
    {
        var layout = Lay("漢𠀋😀\U0010FFFD");
        // One shape per character, in text order: two Han characters, the second outside the basic
        // plane, then the emoji, then a private-use code point that should stay missing.
        var shapes = layout.Characters.ToArray().Select(character => layout.Glyphs[character.FirstGlyph].Shape).ToArray();
        var emoji = source.Paint(shapes[2], 32);

        Assert.All(shapes[..3], shape => Assert.NotEqual(ShapedGlyph.Missing, shape));
        Assert.Equal(ShapedGlyph.Missing, shapes[3]);
        Assert.NotEmpty(source.TraceGlyph(shapes[1]).Edges);
        Assert.Null(source.Paint(shapes[0], 32));
        // Pixels are four bytes each. An opaque one whose red and blue differ by more than 64
        // can't be grey, so the emoji really is in colour.
        Assert.Contains(emoji!.Pixels.Chunk(4), pixel => pixel[3] == 255 && Math.Abs(pixel[0] - pixel[2]) > 64);
    }

    [Theory]
    [InlineData("✋", true, 1)]
    [InlineData("☕⭐⚡", true, 3)]
    [InlineData("☝", false, 1)]
    [InlineData("☝\uFE0F", true, 1)]
    [InlineData("☕\uFE0E", false, 1)]
    [InlineData("✋🏽", true, 1)]
    [InlineData("☝🏽", true, 1)]
    [InlineData("©", false, 1)]
    [InlineData("1\uFE0F\u20E3", true, 1)]
    [InlineData("\U0001F469\u200D\u2695\uFE0F", true, 1)]
    public void Emoji_are_pictures_by_their_presentation_selectors_and_skin_tones(string text, bool picture, int characters)
    {
        var layout = Lay(text);
        var first = layout.Characters[0];

        Assert.Equal(characters, layout.Characters.Length);
        Assert.Equal(picture, source.Paint(layout.Glyphs[first.FirstGlyph].Shape, 32) is not null);
    }

    [Fact]
    public void Han_characters_take_the_forms_of_the_text_s_language()
    {
        var (japanese, simplified, traditional) = (Shapes("骨直", "ja"), Shapes("骨直", "zh-CN"), Shapes("骨直", "zh-TW"));

        Assert.NotEqual(japanese, simplified);
        Assert.NotEqual(simplified, traditional);
        // Asked again after the Chinese forms, so a cache that ignored the language would be
        // caught.
        Assert.Equal(japanese, Shapes("骨直", "ja"));
    }

    [Fact]
    public void A_ring_shaped_letter_keeps_its_hole()
    {
        var field = DistanceField.Of(source.Trace('O', FontWeight.Semibold), 56);
        // The middle row passes outside, stroke, hole, stroke, outside, which crosses the outline
        // value 128 four times; a filled letter would cross it twice.
        var middleRow = field.Texels.AsSpan(field.Height / 2 * field.Width, field.Width).ToArray();

        Assert.Equal(4, middleRow.Zip(middleRow.Skip(1)).Count(pair => pair.First >= 128 != pair.Second >= 128));
    }

    [Fact]
    public void Every_icon_has_sound_path_data_and_stays_inside_its_square()
    {
        using var engine = new EngineHarness();
        Icon.Tracer = new SkiaPathTracer();
        Assert.All(Icons.All, icon =>
        {
            var field = icon.Render(Icon.Grid);
            // Dividing a texel's index by the field's width gives its row and column.
            var inked = field.Texels.Index().Where(texel => texel.Item >= 128).Select(texel => Math.DivRem(texel.Index, field.Width));

            Assert.NotEmpty(inked);
            // The field has a margin of Reach texels around the drawing, so taking it off gives
            // positions in the icon's own square.
            Assert.InRange(inked.Min(at => Math.Min(at.Quotient, at.Remainder)) - DistanceField.Reach, 0, 23);
            Assert.InRange(inked.Max(at => Math.Max(at.Quotient, at.Remainder)) - DistanceField.Reach, 0, 23);
        });
    }

    /// <summary>
    /// Reads the shapes straight after Set; they don't need the text to be arranged into lines.
    /// </summary>
    private int[] Shapes(string text, string? language)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(new Font(source), Size: 10, Language: language));
        return [.. layout.Glyphs.ToArray().Select(glyph => glyph.Shape)];
    }

    private TextLayout Lay(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(new Font(source), Size: 10));
        layout.Arrange(new Rect(0, 0, 1000, 100));
        return layout;
    }
}
