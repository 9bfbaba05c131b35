/*
 * Looks up how far two neighbouring glyphs move together or apart, straight from the bytes of the
 * table. The constructor walks the feature list once and keeps the offsets of the pair subtables
 * that kerning uses; Between then searches those subtables in place for each pair. All reads go
 * through Word, which answers zero outside the data, so an empty table leaves no lookups and each
 * pair gets 0.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Quarv.Engine.Desktop;

/// <summary>Reads pair kerning from a font's OpenType positioning table, which Skia does not interpret.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 4;

    private readonly byte[] data;
    /// <summary>
    /// One entry for each kerning lookup, holding the offsets of its pair subtables in the order
    /// they are tried.
    /// </summary>
    private readonly List<int[]> lookups = [];

    public KerningTable(byte[] table)
    {
        data = table;
        int features = Word(6), lookupList = Word(8);
        // Features may share a lookup, which must count once; sorting keeps the lookups in the
        // order of the font's list.
        var wanted = new SortedSet<int>();
        for (var i = 0; i < Word(features); i++)
        {
            var record = features + 2 + 6 * i;
            if (Word(record) != ('k' << 8 | 'e') || Word(record + 2) != ('r' << 8 | 'n'))
                continue;

            var feature = features + Word(record + 4);
            for (var j = 0; j < Word(feature + 2); j++)
                wanted.Add(Word(feature + 4 + 2 * j));
        }

        foreach (var index in wanted)
            lookups.Add([.. PairTables(lookupList + Word(lookupList + 2 + 2 * index))]);
    }

    /// <summary>The change to the first glyph's advance, in the font's design units.</summary>
    public int Between(int first, int second)
    {
        var total = 0;
        foreach (var tables in lookups)
        {
            // Within a lookup the first subtable with an answer wins, even if that is 0, while
            // lookups add up: a listed pair of -50 hides a class value of -30 later in the same
            // lookup.
            int? found = null;
            for (var i = 0; i < tables.Length && found is null; i++)
                found = Find(tables[i], first, second);
            total += found ?? 0;
        }

        return total;
    }

    /// <summary>
    /// An extension lookup only points to the real subtable, by a 32-bit offset counted from the
    /// extension record itself.
    /// </summary>
    private IEnumerable<int> PairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var table = lookup + Word(lookup + 6 + 2 * i);
            if (Word(lookup) == PairLookup)
                yield return table;
            else if (Word(lookup) == ExtensionLookup && Word(table + 2) == PairLookup)
                yield return table + (Word(table + 4) << 16 | Word(table + 6));
        }
    }

    /// <summary>
    /// Null means that this subtable does not settle the pair, so the next one may.
    /// </summary>
    private int? Find(int table, int first, int second)
    {
        var covered = CoverageIndex(table + Word(table + 2), first);
        var fields = Word(table + 4);
        if (covered < 0 || (fields & AdvanceField) == 0)
            return null;

        var valueSize = SizeOf(fields) + SizeOf(Word(table + 6));
        // The advance follows the fields with lower bits: with fields 5, one such field puts it 2
        // bytes in.
        var advance = SizeOf(fields & (AdvanceField - 1));
        if (Word(table) == 1)
        {
            var pairs = table + Word(table + 10 + 2 * covered);
            var pair = Search(pairs, 2 + valueSize, second, ranges: false);
            // The cast restores the sign: 0xFFB0 reads as -80.
            return pair < 0 ? null : (short)Word(pair + 2 + advance);
        }

        // A grid with a row for each class of the first glyph: classes 2 and 3 in rows of 5 give
        // cell 13.
        var cell = ClassOf(table + Word(table + 8), first) * Word(table + 14) + ClassOf(table + Word(table + 10), second);
        return (short)Word(table + 16 + cell * valueSize + advance);
    }

    /// <summary>
    /// The glyph's place among those covered, or -1. In a range from 40 whose first index is 7,
    /// glyph 43 gets 10.
    /// </summary>
    private int CoverageIndex(int coverage, int glyph)
    {
        var ranges = Word(coverage) == 2;
        var record = Search(coverage + 2, ranges ? 6 : 2, glyph, ranges);
        if (record < 0)
            return -1;
        return ranges ? Word(record + 4) + glyph - Word(record) : (record - coverage - 4) / 2;
    }

    /// <summary>
    /// Glyphs that are not listed fall in class 0, which has cells of its own in the grid.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 1)
        {
            var index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
        }

        var record = Search(classes + 2, 6, glyph, ranges: true);
        return record < 0 ? 0 : Word(record + 4);
    }

    // A list is a count, then sorted records that begin with one glyph or with the first and last of a range.
    private int Search(int list, int recordSize, int glyph, bool ranges)
    {
        for (int low = 0, high = Word(list) - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * recordSize;
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(ranges ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }

        return -1;
    }

    /// <summary>
    /// Each set bit stands for one 2-byte field, so 5 takes 4 bytes.
    /// </summary>
    private static int SizeOf(int fields) => 2 * BitOperations.PopCount((uint)fields);

    // A damaged or absent table reads as zeros, which means no kerning.
    private int Word(int offset) => offset >= 0 && offset < data.Length - 1 ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset)) : 0;
}
