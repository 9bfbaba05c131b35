using System.Diagnostics.CodeAnalysis;

namespace Quarv.Engine.UI;

/// <summary>Which way the characters of a laid-out text read, for a caret that moves and stands across direction boundaries.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The rule takes two extension blocks for names that differ by case.")]
public static class TextDirections
{
    extension(TextCharacter character)
    {
        /// <summary>Whether the character is read right to left.</summary>
        public bool ReadsRightToLeft => character.RightToLeft;

        /// <summary>How deeply the character is embedded in runs of alternating direction: 0 for left to right, 1 for right to left inside it, and so on.</summary>
        public int EmbeddingLevel => character.Level;
    }

    /// <summary>
    /// How a text's first paragraph reads by its first strong character, outside any isolate: true for right to left, false for left to right,
    /// null when it has none before the paragraph ends. A text that shows only the later part of a paragraph passes this to its style.
    /// </summary>
    public static bool? FirstStrongReadsRightToLeft(ReadOnlySpan<char> text) => BidiParagraph.FirstStrong(text);

    extension(TextLayout layout)
    {
        /// <summary>Whether the paragraph that holds a character reads right to left, so that its lines start on the right.</summary>
        public bool ParagraphReadsRightToLeft(int character)
        {
            var characters = layout.Characters;
            if (layout.Paragraph is not { } paragraph || characters.IsEmpty)
                return false;

            return (paragraph.LevelAt(characters[Math.Clamp(character, 0, characters.Length - 1)].Plain) & 1) != 0;
        }
    }
}
