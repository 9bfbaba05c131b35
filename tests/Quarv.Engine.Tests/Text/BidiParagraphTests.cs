/*
 * Checks bidirectional text with short samples that can be read by eye, from the order within a
 * line to the direction of a paragraph and its place in a layout. Display rebuilds the visible
 * string from the levels and visual order of a resolved paragraph. The layout test instead sorts
 * the placed characters by their left edges, so it covers positions too.
 */
namespace Quarv.Engine.Tests;

public sealed class BidiParagraphTests
{
    [Theory]
    [InlineData("abc שלום def", "abc םולש def")]
    [InlineData("שלום (abc)", "(abc) םולש")]
    [InlineData("مرحبا 123", "123 ابحرم")]
    [InlineData("a\U0001F600b", "a\U0001F600b")]
    public void A_line_shows_in_the_order_that_a_reader_of_each_script_expects(string text, string shown)
    {
        Assert.Equal(shown, Display(text));
    }

    [Fact]
    public void Each_paragraph_takes_its_own_direction_and_a_surrogate_pair_one_level()
    {
        var paragraph = BidiParagraph.Resolve("שלום\nabc \U0001D11E");

        // The four Hebrew letters and the line break take units 0 to 4, so the second paragraph
        // starts at 5. The surrogate pair further on fills units 9 and 10.
        Assert.Equal((1, 0), (paragraph.LevelAt(0), paragraph.LevelAt(5)));
        Assert.Equal(paragraph.Levels[9], paragraph.Levels[10]);
        Assert.Equal((')', '(', 'a'), ((char)BidiParagraph.Mirror('('), (char)BidiParagraph.Mirror(')'), (char)BidiParagraph.Mirror('a')));
    }

    /// <summary>
    /// Digits, spaces and brackets are not strong, so they decide nothing. The isolated "abc" is
    /// passed over in favour of the Arabic after it, and null means that the first paragraph has no
    /// strong character, even if a later one has.
    /// </summary>
    [Theory]
    [InlineData("abc שלום", false)]
    [InlineData("12 (שלום) abc", true)]
    [InlineData("\u2066abc\u2069 مرحبا", true)]
    [InlineData("12 \nשלום", null)]
    [InlineData("", null)]
    public void A_text_reads_the_way_of_its_first_strong_character_outside_isolates_and_in_its_first_paragraph(string text, bool? rightToLeft)
    {
        Assert.Equal(rightToLeft, TextDirections.FirstStrongReadsRightToLeft(text));
    }

    /// <summary>
    /// The number is the left edge of the line. Characters are 5 wide here, so the seven of "abc
    /// def" start at 1000 - 35 = 965 when the paragraph reads right to left. In the last case only
    /// the first paragraph is affected: "xyz" follows its own direction and starts at 0.
    /// </summary>
    [Theory]
    [InlineData("abc def", true, "abc def@965")]
    [InlineData("שלום abc", false, "םולש abc@0")]
    [InlineData("abc\nxyz", true, "abc@985|xyz@0")]
    public void A_text_that_carries_on_a_paragraph_reads_its_first_paragraph_as_that_one_does(string text, bool continues, string lines)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(new Font(new FixedFontSource()), Size: 10, ContinuesRightToLeft: continues));
        layout.Arrange(new Rect(0, 0, 1000, 100));

        var shown = layout.Lines.ToArray().Select(line =>
        {
            // Last is inclusive, hence the + 1. The line break is left out, as it is not part of
            // the expected text.
            var characters = layout.Characters[line.First..(line.Last + 1)].ToArray().Where(character => text[character.Index] != '\n')
                .OrderBy(character => MathF.Min(character.Origin, character.End)).ToList();
            // A character that reads right to left has its End to the left of its Origin, so the
            // smaller of the two is its left edge.
            return string.Concat(characters.Select(character => text.Substring(character.Index, character.Length)))
                + $"@{MathF.Min(characters[0].Origin, characters[0].End)}";
        });
        Assert.Equal(continues, layout.ParagraphReadsRightToLeft(0));
        Assert.Equal(lines, string.Join('|', shown));
    }

    // Reverses each code point's units back, and mirrors what is shown right to left, as a renderer would.
    private static string Display(string text)
    {
        var paragraph = BidiParagraph.Resolve(text);
        var levels = new byte[text.Length];
        paragraph.LineLevels(0, text.Length, levels);
        var order = new int[text.Length];
        BidiParagraph.VisualOrder(levels, order);
        var shown = new System.Text.StringBuilder();
        foreach (var index in order)
        {
            // In a right-to-left run the low half of a pair comes up before the high one. Skipping
            // it and converting at the high half writes the pair once, in the right order.
            if (char.IsLowSurrogate(text[index]))
                continue;
            var point = char.ConvertToUtf32(text, index);
            // Odd levels read right to left, and only there are characters such as brackets
            // mirrored.
            shown.Append(char.ConvertFromUtf32((levels[index] & 1) == 1 ? BidiParagraph.Mirror(point) : point));
        }

        return shown.ToString();
    }
}
