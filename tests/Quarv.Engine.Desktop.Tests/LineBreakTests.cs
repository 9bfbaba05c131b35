/*
 * Checks where lines break in text that offers no spaces: between dictionary words where a line
 * can hold them, and between clusters where it can't. Lay arranges a text at a given width, and
 * Lines turns the layout's lines back into offsets and pieces of the source string, to be compared
 * with the expected boundaries.
 */
namespace Quarv.Engine.Desktop.Tests;

public class LineBreakTests
{
    private readonly Font font = new(new SystemFontSource(SystemFontSource.UsualFolders));

    /// <summary>
    /// The bars mark the permitted breaks and are removed before the text is laid out.
    /// </summary>
    [Theory]
    [InlineData("ภาษา|ไทย|ไม่|มี|การ|เว้น|วรรค|ระหว่าง|คำ |ผู้|อ่าน|จึง|ต้อง|แยก|คำ|เอง|อย่าง|แน่นอน")]
    [InlineData("ພາສາ|ລາວ|ບໍ່ມີ|ການ|ຍະ|ຫວ່າງ|ລະ|ຫວ່າງ|ຄໍາ|ສັບ")]
    [InlineData("ភាសាខ្មែរ|មិន|ដកឃ្លា|រវាង|ពាក្យ|ទេ")]
    [InlineData("မြန်မာဘာသာ|စကား|သည်|စကားလုံး|များ|ကြား|တွင်|နေရာ|မ|ခြား|ပါ")]
    public void A_script_without_spaces_wraps_only_between_its_words(string words)
    {
        var text = words.Replace("|", "");
        var starts = words.Split('|').Select(word => word.Length).ToList();
        // Despite its name, starts holds word lengths; summing those before a word gives its
        // offset. Lengths 4, 3, 3 give starts 0, 4, 7.
        var wordStarts = starts.Select((_, i) => starts.Take(i).Sum()).ToHashSet();
        var whole = Lay(text, float.PositiveInfinity);
        // The words that the arrows stop at are those that lines break between.
        var dictionaryStarts = whole.Characters.ToArray().Select((character, k) => (character.Index, k))
            .Where(pair => whole.StartsUnspacedWord(pair.k)).Select(pair => pair.Index).ToList();
        Assert.NotEmpty(dictionaryStarts);
        // Checked one way only: the dictionary may miss a marked boundary but must not add one.
        Assert.All(dictionaryStarts, start => Assert.Contains(start, wordStarts));

        var natural = whole.NaturalWidth;
        // From the longest word's width upwards no word has to be split, and below the natural
        // width the text must wrap.
        var longest = words.Split('|').Max(word => Lay(word, float.PositiveInfinity).NaturalWidth);

        for (var width = longest; width < natural; width += longest / 3)
        {
            var lines = Lines(Lay(text, width), text);
            Assert.True(lines.Count > 1);
            Assert.All(lines, line => Assert.Contains(line.Start, wordStarts));
        }
    }

    [Theory]
    [InlineData("कि", 1)]
    [InlineData("क्षक्ष", 2)]
    [InlineData("e\u0301e\u0301", 2)]
    [InlineData("👍🏽👍🏽", 2)]
    [InlineData("ที่ที่", 2)]
    [InlineData("\U0001F469\u200D\U0001F469\u200D\U0001F467🇫🇷", 2)]
    public void A_word_too_long_for_any_line_breaks_only_between_clusters(string text, int clusters)
    {
        // Narrower than any cluster, so each gets a line of its own.
        var lines = Lines(Lay(text, 0.01f), text);
        Assert.Equal(clusters, lines.Count);
        Assert.Equal(text, string.Concat(lines.Select(line => line.Text)));
    }

    private TextLayout Lay(string text, float width)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(font, Size: 10));
        layout.Arrange(new Rect(0, 0, width, 1000));
        return layout;
    }

    private static List<(int Start, string Text)> Lines(TextLayout layout, string text)
    {
        var characters = layout.Characters;
        var lines = new List<(int, string)>();
        foreach (var line in layout.Lines)
        {
            // The line's last character is included, and may span several code units.
            var (start, last) = (characters[line.First].Index, characters[line.Last]);
            lines.Add((start, text[start..(last.Index + last.Length)]));
        }

        return lines;
    }
}
