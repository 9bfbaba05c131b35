namespace Quarv.Engine.Desktop;

/// <summary>Remembers how words were shaped, so that an edit shapes again only the word it changed.</summary>
/// <remarks>A word is keyed by its face, direction, language and neighbouring characters as well, which is all that shaping reads of it.</remarks>
internal sealed class ShapingCache
{
    // Past this many words the cache starts afresh, which bounds it for a text of any length.
    private const int MostWords = 8192;
    private const int KeyPrefix = 4;

    private readonly Dictionary<string, ShapedGlyph[]> words = [];
    private readonly Dictionary<string, ShapedGlyph[]>.AlternateLookup<ReadOnlySpan<char>> lookup;
    private char[] key = new char[64];
    private int keyLength;

    public ShapingCache() => lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Appends the glyphs of a word shaped before, and returns false for a new one, whose key it then holds for <see cref="Store"/>.</summary>
    public bool TryAppend(ReadOnlySpan<char> text, int start, int end, int face, bool rightToLeft, int language, List<ShapedGlyph> glyphs)
    {
        keyLength = KeyPrefix + end - start;
        if (key.Length < keyLength)
            key = new char[2 * keyLength];
        (key[0], key[1]) = ((char)face, (char)(language << 1 | (rightToLeft ? 1 : 0)));
        (key[2], key[3]) = (start > 0 ? text[start - 1] : '\0', end < text.Length ? text[end] : '\0');
        text[start..end].CopyTo(key.AsSpan(KeyPrefix));
        if (!lookup.TryGetValue(key.AsSpan(0, keyLength), out var shaped))
            return false;

        foreach (var glyph in shaped)
            glyphs.Add(glyph with { Cluster = glyph.Cluster + start });
        return true;
    }

    /// <summary>Keeps the glyphs that follow a given count in the list as those of the word last missed.</summary>
    public void Store(List<ShapedGlyph> glyphs, int first, int start)
    {
        if (words.Count >= MostWords)
            words.Clear();

        var shaped = new ShapedGlyph[glyphs.Count - first];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = glyphs[first + i] with { Cluster = glyphs[first + i].Cluster - start };
        words[new string(key, 0, keyLength)] = shaped;
    }
}
