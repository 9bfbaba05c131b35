/*
 * Runs from top to bottom as one script that turns Unicode text files into three C# sources:
 * BidiTables, EmojiTables and ConjunctTables. Pairs reads a file into trimmed fields, Range and
 * Hex decode its code points, and Toggles condenses sets of them into boundaries. The
 * StringBuilder text is shared state: each section fills it with a class header, lets Table append
 * spans, closes the class and writes the file, and it must be cleared before the next section. The
 * conjunct section also needs Scripts.txt, IndicSyllabicCategory.txt and DerivedCoreProperties.txt
 * in the same folder. A failure there comes after the first two outputs are already written.
 */
using System.Globalization;
using System.Text;

// Writes the engine's tables of bidirectional classes, paired brackets, mirrored characters and emoji properties from the
// Unicode Character Database: dotnet run --project tools/UnicodeTables [FOLDER], where FOLDER holds UnicodeData.txt,
// BidiBrackets.txt, BidiMirroring.txt and emoji/emoji-data.txt (Debian's unicode-data puts them in /usr/share/unicode).
var folder = args.FirstOrDefault() ?? "/usr/share/unicode";
var root = Path.Combine(AppContext.BaseDirectory, "../../../..");
// The walk does not stop at the first match, so the outermost folder holding Quarv.slnx wins; with
// none, the path four levels above the binaries stays.
for (var probe = new DirectoryInfo(AppContext.BaseDirectory); probe is not null; probe = probe.Parent)
{
    if (File.Exists(Path.Combine(probe.FullName, "Quarv.slnx")))
        root = probe.FullName;
}

var output = Path.Combine(root, "src/Quarv.Engine/Text/Bidi/BidiTables.cs");

const int Last = 0x10FFFF;
var classes = new string[Last + 1];
// Must come before UnicodeData.txt is read: that file lists only assigned characters, whose
// classes then overwrite these defaults.
Defaults(classes);

string? rangeStart = null;
foreach (var line in File.ReadLines(Path.Combine(folder, "UnicodeData.txt")))
{
    var fields = line.Split(';');
    var code = Hex(fields[0]);
    // Large blocks appear as two rows, such as AC00 ending in ", First>" and D7A3 ending in ",
    // Last>". The first row only leaves its start in rangeStart; the second fills AC00 to D7A3
    // inclusive.
    if (fields[1].EndsWith(", First>", StringComparison.Ordinal))
    {
        rangeStart = fields[0];
        continue;
    }

    var from = fields[1].EndsWith(", Last>", StringComparison.Ordinal) ? Hex(rangeStart!) : code;
    for (var point = from; point <= code; point++)
        classes[point] = fields[4];
}

var starts = new List<int>();
var names = new List<string>();
for (var point = 0; point <= Last; point++)
{
    // The test for zero keeps the index from reaching -1 and makes the first run start at 0, so a
    // search of the starts finds a run for any code point.
    if (point == 0 || classes[point] != classes[point - 1])
    {
        starts.Add(point);
        names.Add(classes[point]);
    }
}

// Rows of type "o" already name their closing partner, so closing rows would only repeat the pairs
// reversed. Nothing sorts here: the ascending order that the written tables promise is the order
// of the source file.
var brackets = Pairs("BidiBrackets.txt").Where(fields => fields[2] == "o").Select(fields => (Hex(fields[0]), Hex(fields[1]))).ToList();
var mirrors = Pairs("BidiMirroring.txt").Select(fields => (Hex(fields[0]), Hex(fields[1]))).ToList();

var text = new StringBuilder();
// A raw string drops the line break before its closing quotes, so the empty last line is what ends
// the line of the brace.
text.Append("""
    // Written by tools/UnicodeTables from the Unicode Character Database; run it again rather than editing this file.
    namespace Quarv.Engine.UI;

    /// <summary>The Unicode data that the bidirectional algorithm needs, as sorted tables.</summary>
    internal static class BidiTables
    {

    """);
Table("Where each run of code points of one class begins; the run lasts until the next start.", "int ClassStarts",
    starts.Select(start => $"0x{start:X}"));
// Parallel to ClassStarts: entry i is the class of run i. Each class name in the data must be a
// member of BidiClass, or the written source will not compile.
Table(null, "byte Classes", names.Select(name => $"(byte)BidiClass.{name}"));
Table("Opening brackets, sorted, beside the closing bracket of each.", "int Openers", brackets.Select(pair => $"0x{pair.Item1:X}"));
Table(null, "int Closers", brackets.Select(pair => $"0x{pair.Item2:X}"));
Table("Characters with a mirrored glyph, sorted, beside the character whose glyph mirrors theirs.", "int Mirrored",
    mirrors.Select(pair => $"0x{pair.Item1:X}"));
Table(null, "int Mirrors", mirrors.Select(pair => $"0x{pair.Item2:X}"));
// Table ends with a blank line; cutting one newline puts the closing brace straight after the last
// table.
text.Length -= 1;
text.Append("}\n");
File.WriteAllText(output, text.ToString());
Console.WriteLine($"{starts.Count} runs of classes, {brackets.Count} bracket pairs and {mirrors.Count} mirrored characters in {Path.GetFullPath(output)}");

text.Clear();
text.Append("""
    // Written by tools/UnicodeTables from Unicode's emoji data; run it again rather than editing this file.
    namespace Quarv.Engine.UI;

    /// <summary>The emoji properties that decide how a character is drawn, as sorted places where each begins and ends in turn.</summary>
    internal static class EmojiTables
    {

    """);
// A lookup gives an empty sequence for a missing key, so a property absent from the data yields an
// empty table, not an exception.
var properties = Pairs("emoji/emoji-data.txt").ToLookup(fields => fields[1], fields => fields[0]);
(string Property, string Summary)[] written =
[
    ("Emoji", "Characters that can be drawn as emoji."),
    ("Emoji_Presentation", "Emoji drawn as pictures unless a text selector follows."),
    ("Emoji_Modifier", "The skin tones."),
    ("Emoji_Modifier_Base", "Emoji that take a skin tone."),
    ("Extended_Pictographic", "Pictographs, which a joiner binds into one character with the next."),
];
foreach (var (property, summary) in written)
{
    Table(summary, $"int {property.Replace("_", "")}", Toggles(properties[property]).Select(point => $"0x{point:X}"));
}

text.Length -= 1;
text.Append("}\n");
var emojiOutput = Path.Combine(root, "src/Quarv.Engine/Text/EmojiTables.cs");
File.WriteAllText(emojiOutput, text.ToString());
Console.WriteLine($"{written.Length} emoji properties in {Path.GetFullPath(emojiOutput)}");

// The conjuncts of the scripts whose virama joins consonants into one character, as Unicode 15.1 defines them.
string[] conjunctScripts = ["Bengali", "Devanagari", "Gujarati", "Oriya", "Telugu", "Malayalam"];
var inConjunctScripts = Pairs("Scripts.txt").Where(fields => conjunctScripts.Contains(fields[1])).SelectMany(fields => Points(fields[0])).ToHashSet();
var syllabic = Pairs("IndicSyllabicCategory.txt").ToLookup(fields => fields[1], fields => fields[0]);
// The syllabic categories cover other scripts too, so viramas and consonants are both cut down to
// the chosen scripts.
var linkers = syllabic["Virama"].SelectMany(Points).Where(inConjunctScripts.Contains).ToHashSet();
var consonants = syllabic["Consonant"].SelectMany(Points).Where(inConjunctScripts.Contains).ToList();
// Field 3 is the canonical combining class; only characters where it is not zero are kept.
var combining = File.ReadLines(Path.Combine(folder, "UnicodeData.txt")).Select(line => line.Split(';'))
    .Where(fields => fields[3] != "0").Select(fields => Hex(fields[0])).ToHashSet();
// Linkers are taken out so that no character is both linker and extender. The zero width joiner,
// 0x200D, has combining class 0 and would fail the filter, so it is added by hand.
var extenders = Pairs("DerivedCoreProperties.txt").Where(fields => fields[1] == "Grapheme_Extend").SelectMany(fields => Points(fields[0]))
    .Where(point => combining.Contains(point) && !linkers.Contains(point)).Append(0x200D).ToList();

text.Clear();
text.Append("""
    // Written by tools/UnicodeTables from the Unicode Character Database; run it again rather than editing this file.
    namespace Quarv.Engine.UI;

    /// <summary>What joins the consonants of an Indic conjunct into one character, as sorted places where each begins and ends in turn.</summary>
    internal static class ConjunctTables
    {

    """);
// Toggles takes range text, so single points go back to hexadecimal first; neighbours then merge
// into one range.
Table("Consonants that a virama joins to the one before.", "int Consonants", Toggles(consonants.Select(Hex4)).Select(point => $"0x{point:X}"));
Table("The viramas that join them.", "int Linkers", Toggles(linkers.Order().Select(Hex4)).Select(point => $"0x{point:X}"));
Table("Marks that may stand between a consonant, its virama and the next consonant.", "int Extenders",
    Toggles(extenders.Select(Hex4)).Select(point => $"0x{point:X}"));
text.Length -= 1;
text.Append("}\n");
var conjunctOutput = Path.Combine(root, "src/Quarv.Engine/Text/ConjunctTables.cs");
File.WriteAllText(conjunctOutput, text.ToString());
Console.WriteLine($"{consonants.Count} consonants, {linkers.Count} viramas and {extenders.Count} marks of conjuncts in {Path.GetFullPath(conjunctOutput)}");

// Both ends are included: "0915..0939" gives 0x24 + 1 = 37 points, and a single code point gives
// one.
static IEnumerable<int> Points(string field)
{
    var (from, to) = Range(field);
    return Enumerable.Range(from, to - from + 1);
}

static string Hex4(int point) => point.ToString("X4", CultureInfo.InvariantCulture);

// Merged ranges, as the first code point in and the first one out of each.
static List<int> Toggles(IEnumerable<string> ranges)
{
    var toggles = new List<int>();
    // Sorting first means a range can only touch the one just added. "0041..0043", "0044" and
    // "0050" become 0x41, 0x45, 0x50, 0x51: a point is inside when an odd number of entries are at
    // or below it. Only ranges that touch exactly are merged, so the input must hold no overlaps
    // or duplicates.
    foreach (var (from, to) in ranges.Select(Range).OrderBy(range => range.From))
    {
        if (toggles.Count > 0 && toggles[^1] == from)
            toggles[^1] = to + 1;
        else
            toggles.AddRange([from, to + 1]);
    }

    return toggles;
}

// A field without ".." becomes a range whose two ends are equal.
static (int From, int To) Range(string field) =>
    field.Split("..") is [var from, var to] ? (Hex(from), Hex(to)) : (Hex(field), Hex(field));

static int Hex(string text) => int.Parse(text.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

// Drops comments and blank lines, so "0028; 0029; o # note" gives "0028", "0029", "o". It is lazy:
// the file is read when the result is enumerated, and again on each further enumeration.
IEnumerable<string[]> Pairs(string file) => File.ReadLines(Path.Combine(folder, file))
    .Select(line => line.Split('#')[0].Trim())
    .Where(line => line.Length > 0)
    .Select(line => line.Split(';').Select(field => field.Trim()).ToArray());

// Values go in verbatim as C# expressions, and typeAndName is the element type and property name
// with one space between. A null summary leaves out the doc comment, as for the second table of a
// pair.
void Table(string? summary, string typeAndName, IEnumerable<string> values)
{
    const int PerRow = 8;
    if (summary is not null)
        text.Append($"    /// <summary>{summary}</summary>\n");
    var (type, name) = (typeAndName.Split(' ')[0], typeAndName.Split(' ')[1]);
    text.Append($"    public static ReadOnlySpan<{type}> {name} =>\n    [\n");
    foreach (var row in values.Chunk(PerRow))
        text.Append("        ").AppendJoin(", ", row).Append(",\n");
    text.Append("    ];\n\n");
}

// What unassigned code points take, from the header of the derived bidirectional classes.
static void Defaults(string[] classes)
{
    // Fills every slot, so no class is left null where neither the blocks nor the data name a code
    // point.
    Array.Fill(classes, "L");
    (int From, int To, string Class)[] blocks =
    [
        (0x0590, 0x08FF, "R"), (0x07C0, 0x085F, "R"), (0xFB1D, 0xFB4F, "R"), (0x10800, 0x10CFF, "R"), (0x10D00, 0x10D3F, "AL"),
        (0x10D40, 0x10EBF, "R"), (0x10EC0, 0x10EFF, "AL"), (0x10F00, 0x10F2F, "R"), (0x10F30, 0x10F6F, "AL"), (0x10F70, 0x10FFF, "R"),
        (0x1E800, 0x1EC6F, "R"), (0x1EC70, 0x1ECBF, "AL"), (0x1ECC0, 0x1ECFF, "R"), (0x1ED00, 0x1ED4F, "AL"), (0x1ED50, 0x1EDFF, "R"),
        (0x1EE00, 0x1EEFF, "AL"), (0x1EF00, 0x1EFFF, "R"),
        (0x0600, 0x07BF, "AL"), (0x0860, 0x08FF, "AL"), (0xFB50, 0xFDCF, "AL"), (0xFDF0, 0xFDFF, "AL"), (0xFE70, 0xFEFF, "AL"),
        (0x20A0, 0x20CF, "ET"),
        (0xFDD0, 0xFDEF, "BN"), (0xFFF0, 0xFFF8, "BN"), (0xE0000, 0xE0FFF, "BN"), (0x2060, 0x206F, "BN"),
    ];
    // Later blocks overwrite earlier ones, so their order matters: 0x0590 to 0x08FF is first all
    // R, then 0x0600 to 0x07BF and 0x0860 to 0x08FF turn AL, leaving 0x07C0 to 0x085F as R.
    foreach (var (from, to, name) in blocks)
        Array.Fill(classes, name, from, to - from + 1);
    // The last two code points of each of the 17 planes are noncharacters, for plane 1 0x1FFFE and
    // 0x1FFFF. UnicodeData.txt has no rows for them, so BN stands.
    for (var plane = 0; plane <= 0x10; plane++)
        (classes[plane * 0x10000 + 0xFFFE], classes[plane * 0x10000 + 0xFFFF]) = ("BN", "BN");
}
