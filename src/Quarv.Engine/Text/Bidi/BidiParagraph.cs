using System.Text;

namespace Quarv.Engine.UI;

/// <summary>
/// The embedding levels of a text, one per UTF-16 unit, by the Unicode Bidirectional Algorithm; each paragraph, up to and
/// including its separator, takes its direction on its own. Lines are then ordered for display with <see cref="VisualOrder"/>.
/// </summary>
internal sealed class BidiParagraph
{
    private readonly byte[] levels;
    private readonly List<Part> parts = [];

    private BidiParagraph(string text, BidiDirection direction, BidiDirection first)
    {
        levels = new byte[text.Length];
        for (var start = 0; start < text.Length;)
        {
            var end = ParagraphEnd(text, start);
            var part = new Part(start, end, text, start == 0 ? first : direction);
            parts.Add(part);
            part.CopyLevels(levels);
            start = end;
        }
    }

    /// <summary>The level of each UTF-16 unit, or <see cref="BidiResolver.Removed"/> for an embedding control or boundary neutral.</summary>
    public ReadOnlySpan<byte> Levels => levels;

    /// <summary>Whether the text holds anything that is not shown from left to right.</summary>
    public bool IsMixed => parts.Any(part => part.Resolver.ParagraphLevel > 0 || part.Resolver.Levels.ContainsAnyExcept([(byte)0, BidiResolver.Removed]));

    public static BidiParagraph Resolve(string text, BidiDirection direction = BidiDirection.Auto) => new(text, direction, direction);

    /// <summary>Resolves a text whose first paragraph carries on one begun elsewhere, in the direction that one reads.</summary>
    public static BidiParagraph ResolveContinuing(string text, BidiDirection first) => new(text, BidiDirection.Auto, first);

    /// <summary>
    /// The direction of a text's first strong character, outside any isolate and before any paragraph separator: true for right to left,
    /// false for left to right, null when there is none.
    /// </summary>
    public static bool? FirstStrong(ReadOnlySpan<char> text)
    {
        var isolates = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            switch (ClassOf(rune.Value))
            {
                case BidiClass.B:
                    return null;
                case BidiClass.LRI or BidiClass.RLI or BidiClass.FSI:
                    isolates++;
                    break;
                case BidiClass.PDI when isolates > 0:
                    isolates--;
                    break;
                case BidiClass.L when isolates == 0:
                    return false;
                case BidiClass.R or BidiClass.AL when isolates == 0:
                    return true;
            }
        }

        return null;
    }

    /// <summary>The mirrored form of a character shown right to left, such as ')' for '('; the character itself when it has none.</summary>
    public static int Mirror(int codePoint) =>
        BidiTables.Mirrored.BinarySearch(codePoint) is >= 0 and var found ? BidiTables.Mirrors[found] : codePoint;

    public static BidiClass ClassOf(int codePoint)
    {
        var found = BidiTables.ClassStarts.BinarySearch(codePoint);
        return (BidiClass)BidiTables.Classes[found >= 0 ? found : ~found - 1];
    }

    /// <inheritdoc cref="BidiResolver.VisualOrder"/>
    public static void VisualOrder(ReadOnlySpan<byte> lineLevels, Span<int> order) => BidiResolver.VisualOrder(lineLevels, order);

    /// <summary>The level of the paragraph that a UTF-16 unit belongs to.</summary>
    public int LevelAt(int index) => PartAt(index).Resolver.ParagraphLevel;

    /// <summary>The levels of the line that spans the UTF-16 units from start up to end, with its trailing blanks and separators at the paragraph's level.</summary>
    public void LineLevels(int start, int end, Span<byte> line)
    {
        foreach (var part in parts)
        {
            var (from, to) = (Math.Max(start, part.Start), Math.Min(end, part.End));
            if (from < to)
                part.LineLevels(from, to, line[(from - start)..(to - start)]);
        }
    }

    private static int ParagraphEnd(string text, int start)
    {
        for (var index = start; index < text.Length; index++)
        {
            if (ClassOf(text[index]) != BidiClass.B)
                continue;
            // A carriage return and line feed end one paragraph together.
            return index + (text[index] == '\r' && index + 1 < text.Length && text[index + 1] == '\n' ? 2 : 1);
        }

        return text.Length;
    }

    private Part PartAt(int index) => parts.FindLast(part => part.Start <= index) ?? parts[0];

    /// <summary>One paragraph, resolved over its code points, with the first UTF-16 unit of each.</summary>
    private sealed class Part
    {
        private readonly int[] units;

        public Part(int start, int end, string text, BidiDirection direction)
        {
            (Start, End) = (start, end);
            var points = new List<int>();
            var firstUnits = new List<int>();
            for (var unit = start; unit < end;)
            {
                // A lone surrogate reads as the replacement character, a neutral.
                Rune.DecodeFromUtf16(text.AsSpan(unit, end - unit), out var rune, out var length);
                firstUnits.Add(unit);
                points.Add(rune.Value);
                unit += length;
            }

            units = [.. firstUnits];
            var classes = new BidiClass[points.Count];
            var kinds = new BidiResolver.BracketKind[points.Count];
            var keys = new int[points.Count];
            for (var index = 0; index < points.Count; index++)
            {
                classes[index] = ClassOf(points[index]);
                (kinds[index], keys[index]) = Bracket(points[index]);
            }

            Resolver = new BidiResolver(classes, kinds, keys, direction);
        }

        public int Start { get; }

        public int End { get; }

        public BidiResolver Resolver { get; }

        public void CopyLevels(byte[] levels)
        {
            for (var index = 0; index < units.Length; index++)
            {
                var to = index + 1 < units.Length ? units[index + 1] : End;
                levels.AsSpan(units[index], to - units[index]).Fill(Resolver.Levels[index]);
            }
        }

        public void LineLevels(int start, int end, Span<byte> line)
        {
            var first = PointAt(start);
            var last = PointAt(end - 1);
            var resolved = last - first + 1 <= 256 ? stackalloc byte[last - first + 1] : new byte[last - first + 1];
            Resolver.LineLevels(first, last + 1, resolved);
            for (var unit = start; unit < end; unit++)
                line[unit - start] = resolved[PointAt(unit) - first];
        }

        private static (BidiResolver.BracketKind Kind, int Key) Bracket(int codePoint)
        {
            if (ClassOf(codePoint) != BidiClass.ON)
                return (BidiResolver.BracketKind.None, 0);

            var opener = BidiTables.Openers.BinarySearch(codePoint);
            if (opener >= 0)
                return (BidiResolver.BracketKind.Open, Canonical(BidiTables.Closers[opener]));
            return BidiTables.Closers.Contains(codePoint) ? (BidiResolver.BracketKind.Close, Canonical(codePoint)) : (BidiResolver.BracketKind.None, 0);
        }

        // The angle brackets of two blocks are one bracket, canonically.
        private static int Canonical(int codePoint) => codePoint switch
        {
            0x2329 => 0x3008,
            0x232A => 0x3009,
            _ => codePoint,
        };

        private int PointAt(int unit)
        {
            var found = Array.BinarySearch(units, unit);
            return found >= 0 ? found : ~found - 1;
        }
    }
}
