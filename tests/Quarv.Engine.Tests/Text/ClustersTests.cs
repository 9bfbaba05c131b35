/*
 * Checks how Clusters divides UTF-16 text into the units a reader takes for one character. Strings
 * marked with bars give the expected boundaries, which are compared with a forward walk by End and
 * then with Start and IsBoundary asked at each offset. Runs of flags and single code points cover
 * stepping and the pictograph tables.
 */
namespace Quarv.Engine.Tests;

public class ClustersTests
{
    // The characters a reader sees, parted by |: Unicode 15.1's boundaries, conjuncts of the scripts with a joining virama included.
    [Theory]
    [InlineData("a|b|\r\n|c")]
    [InlineData("x|e\u0323\u0301|y")]
    [InlineData("🇫🇷|🇩🇪|🇮")]
    [InlineData("👩\u200D⚕\uFE0F|👍🏽|1\uFE0F\u20E3")]
    [InlineData("क्षि|क")]
    [InlineData("स्त्री|न")]
    [InlineData("ক্ষ|ত্র")]
    [InlineData("क्\u200Dष")]
    [InlineData("ਕ੍|ਸ਼")]
    [InlineData("→|↑|\u2194\uFE0F")]
    public void A_text_parts_into_the_characters_a_reader_sees(string parted)
    {
        var text = parted.Replace("|", "");
        var expected = new List<int>();
        // The count so far equals the bars already passed, so subtracting it gives the offset in
        // the bare text: bars at 1, 3 and 6 in the first case become 1, 2 and 4.
        for (var at = parted.IndexOf('|'); at >= 0; at = parted.IndexOf('|', at + 1))
            expected.Add(at - expected.Count);

        var ends = new List<int>();
        for (var at = Clusters.End(text, 0); at < text.Length; at = Clusters.End(text, at))
            ends.Add(at);
        Assert.Equal(expected, ends);

        // Found from anywhere inside, far into a long text as at its start.
        var prefix = string.Concat(Enumerable.Repeat("🇯🇵a\u0301 ", 100));
        // The prefix ends in a space, so its end is a boundary and the expected offsets merely
        // shift by its length.
        var whole = prefix + text;
        List<int> boundaries = [0, .. expected, text.Length];
        for (var at = 0; at <= text.Length; at++)
        {
            Assert.Equal(prefix.Length + boundaries.Last(end => end <= at), Clusters.Start(whole, prefix.Length + at));
            Assert.Equal(boundaries.Contains(at), Clusters.IsBoundary(whole, prefix.Length + at));
        }
    }

    [Fact]
    public void Steps_from_a_place_inside_a_run_of_flags_keep_each_flag_whole()
    {
        var flags = string.Concat(Enumerable.Repeat("🇫🇷", 200));
        // A flag takes four chars, so the offsets 398, 399 and 401 lie inside flags that begin at
        // 396 and 400.
        Assert.Equal(396, Clusters.Previous(flags, 399));
        Assert.Equal(400, Clusters.Next(flags, 398));
        Assert.Equal(404, Clusters.Snap(flags, 401, 1));
        Assert.Equal(400, Clusters.Snap(flags, 401, -1));
    }

    [Theory]
    [InlineData(0x1F600, true)]
    [InlineData(0x2194, true)]
    [InlineData(0x2190, false)]
    [InlineData(0x2211, false)]
    [InlineData(0x2B50, true)]
    [InlineData(0x41, false)]
    public void Pictographs_are_judged_from_the_tables(int codePoint, bool pictograph) =>
        Assert.Equal(pictograph, Clusters.IsPictograph(codePoint));
}
