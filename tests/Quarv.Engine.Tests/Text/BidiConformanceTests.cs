/*
 * Runs the cases of two data files through BidiResolver and BidiParagraph and compares the results
 * as text. Lines strips a file down to its data, the Outcome methods lay the whole input out as
 * one line, and Describe writes levels and visual order in the files' notation. Mismatches are
 * collected rather than asserted one by one, so that a run shows several at once. The minimum case
 * counts keep a file that was read only in part from passing.
 */
using System.Globalization;
using System.Text;

namespace Quarv.Engine.Tests;

/// <summary>The bidirectional algorithm against every case of the Unicode conformance files that Debian's unicode-data installs.</summary>
public sealed class BidiConformanceTests
{
    private const string Folder = "/usr/share/unicode";
    /// <summary>
    /// Limits the failures that are kept for the message; cases beyond it are still run and
    /// counted.
    /// </summary>
    private const int Shown = 12;

    [Fact]
    public void Every_case_of_the_class_sequences_gets_its_levels_and_order()
    {
        var (cases, failures) = (0, new List<string>());
        string[] levels = [], order = [];
        foreach (var line in Lines("BidiTest.txt"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
            {
                levels = Words(line[8..]);
                continue;
            }

            if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
            {
                order = Words(line[9..]);
                continue;
            }

            var fields = line.Split(';');
            // The names in the file must match the members of BidiClass, as Enum.Parse throws on
            // an unknown one.
            var classes = Words(fields[0]).Select(Enum.Parse<BidiClass>).ToArray();
            // A set of bits, so one line can stand for up to three cases: 3 runs it as Auto and
            // LeftToRight, and 7 in all three directions.
            var directions = int.Parse(fields[1], CultureInfo.InvariantCulture);
            foreach (var (bit, direction) in new[] { (1, BidiDirection.Auto), (2, BidiDirection.LeftToRight), (4, BidiDirection.RightToLeft) })
            {
                if ((directions & bit) == 0)
                    continue;

                cases++;
                var resolver = new BidiResolver(classes, [], [], direction);
                var (gotLevels, gotOrder) = Outcome(resolver, classes.Length);
                if ((gotLevels != string.Join(' ', levels) || gotOrder != string.Join(' ', order)) && failures.Count < Shown)
                    failures.Add($"{fields[0].Trim()} ({direction}): levels {gotLevels} order {gotOrder}, not {string.Join(' ', levels)} and {string.Join(' ', order)}");
            }
        }

        Assert.True(cases > 400_000, $"Only {cases} cases were read.");
        Assert.Empty(failures);
    }

    [Fact]
    public void Every_case_of_the_character_strings_gets_its_paragraph_level_levels_and_order()
    {
        var (cases, failures) = (0, new List<string>());
        foreach (var line in Lines("BidiCharacterTest.txt"))
        {
            var fields = line.Split(';');
            var text = new StringBuilder();
            // Points are hexadecimal, and one above FFFF adds two UTF-16 units, so indexes into
            // the text can run ahead of the file's.
            foreach (var point in Words(fields[0]))
                text.Append(char.ConvertFromUtf32(int.Parse(point, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
            var direction = fields[1].Trim() switch { "0" => BidiDirection.LeftToRight, "1" => BidiDirection.RightToLeft, _ => BidiDirection.Auto };

            cases++;
            var paragraph = BidiParagraph.Resolve(text.ToString(), direction);
            var (gotLevels, gotOrder) = Outcome(paragraph, text.ToString());
            // Splitting and joining again evens out the spacing, so that only the values are
            // compared.
            var expected = (Level: fields[2].Trim(), Levels: string.Join(' ', Words(fields[3])), Order: string.Join(' ', Words(fields[4])));
            var got = (Level: paragraph.LevelAt(0).ToString(CultureInfo.InvariantCulture), Levels: gotLevels, Order: gotOrder);
            if (got != expected && failures.Count < Shown)
                failures.Add($"{fields[0].Trim()} ({direction}): {got}, not {expected}");
        }

        Assert.True(cases > 90_000, $"Only {cases} cases were read.");
        Assert.Empty(failures);
    }

    /// <summary>
    /// The levels come from the laid-out line, but whether a character was removed is read from the
    /// resolver's own Levels, where the marker is kept.
    /// </summary>
    private static (string Levels, string Order) Outcome(BidiResolver resolver, int length)
    {
        var line = new byte[length];
        resolver.LineLevels(0, length, line);
        return Describe(line, index => resolver.Levels[index] == BidiResolver.Removed);
    }

    // The files count code points; the paragraph counts UTF-16 units, so each point is read at its first unit.
    private static (string Levels, string Order) Outcome(BidiParagraph paragraph, string text)
    {
        var line = new byte[text.Length];
        paragraph.LineLevels(0, text.Length, line);
        // For "a", a surrogate pair and "b" this gives 0, 1, 3: the third point, index 2, is read
        // at unit 3.
        var firstUnits = Enumerable.Range(0, text.Length).Where(unit => !char.IsLowSurrogate(text[unit])).ToArray();
        var points = firstUnits.Select(unit => line[unit]).ToArray();
        return Describe(points, point => paragraph.Levels[firstUnits[point]] == BidiResolver.Removed);
    }

    /// <summary>
    /// Removed characters show as x among the levels and are missing from the order, but they keep
    /// their indexes. With line levels 1 1 1 and the middle one removed, the order 2 1 0 is written
    /// as "2 0" and the levels as "1 x 1".
    /// </summary>
    private static (string Levels, string Order) Describe(byte[] line, Func<int, bool> removed)
    {
        var order = new int[line.Length];
        BidiParagraph.VisualOrder(line, order);
        var levels = line.Select((level, index) => removed(index) ? "x" : level.ToString(CultureInfo.InvariantCulture));
        return (string.Join(' ', levels), string.Join(' ', order.Where(index => !removed(index))));
    }

    /// <summary>
    /// There is no yield here, so the check for the file runs at the call itself; only the reading
    /// of lines is lazy.
    /// </summary>
    private static IEnumerable<string> Lines(string file)
    {
        var path = Path.Combine(Folder, file);
        Assert.True(File.Exists(path), $"{path} is missing: install Debian's unicode-data, as ./test does.");
        return File.ReadLines(path).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0);
    }

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
