namespace Quarv.Engine.UI;

/// <summary>Whether a character is drawn as a colour picture or as text, from Unicode's emoji properties.</summary>
internal static class EmojiStyle
{
    /// <summary>Asks for the text form of the character before it.</summary>
    public const int TextSelector = 0xFE0E;

    /// <summary>Asks for the picture form of the character before it.</summary>
    public const int PictureSelector = 0xFE0F;

    /// <summary>Joins emoji into one picture, such as a family.</summary>
    public const int Joiner = 0x200D;

    /// <summary>Whether a character can be drawn as an emoji at all.</summary>
    public static bool IsEmoji(int codePoint) => In(EmojiTables.Emoji, codePoint);

    /// <summary>Whether a character is one of the five skin tones.</summary>
    /// <remarks>Letters lie below every range of the tables, so most text is answered without a search.</remarks>
    public static bool IsSkinTone(int codePoint) => codePoint >= EmojiTables.EmojiModifier[0] && In(EmojiTables.EmojiModifier, codePoint);

    /// <summary>Whether a character followed by another (or by nothing, -1) is drawn as a picture.</summary>
    /// <remarks>A skin tone makes a picture of any emoji that takes one, such as ☝, which is text on its own.</remarks>
    public static bool IsPicture(int codePoint, int next) => next switch
    {
        _ when codePoint < EmojiTables.EmojiPresentation[0] && next != PictureSelector => false,
        TextSelector => false,
        PictureSelector => IsEmoji(codePoint),
        _ => In(EmojiTables.EmojiPresentation, codePoint) || IsSkinTone(next) && In(EmojiTables.EmojiModifierBase, codePoint),
    };

    // The tables list where each property begins and ends in turn, so an odd count of entries at or below means inside.
    internal static bool In(ReadOnlySpan<int> toggles, int codePoint)
    {
        var found = toggles.BinarySearch(codePoint);
        return found >= 0 ? found % 2 == 0 : ~found % 2 == 1;
    }
}
