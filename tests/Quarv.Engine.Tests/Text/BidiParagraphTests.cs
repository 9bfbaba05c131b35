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

        Assert.Equal((1, 0), (paragraph.LevelAt(0), paragraph.LevelAt(5)));
        Assert.Equal(paragraph.Levels[9], paragraph.Levels[10]);
        Assert.Equal((')', '(', 'a'), ((char)BidiParagraph.Mirror('('), (char)BidiParagraph.Mirror(')'), (char)BidiParagraph.Mirror('a')));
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
            if (char.IsLowSurrogate(text[index]))
                continue;
            var point = char.ConvertToUtf32(text, index);
            shown.Append(char.ConvertFromUtf32((levels[index] & 1) == 1 ? BidiParagraph.Mirror(point) : point));
        }

        return shown.ToString();
    }
}
