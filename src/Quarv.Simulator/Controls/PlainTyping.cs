using System.Text;

namespace Quarv.Simulator.Controls;

/// <summary>The editing that the simulator's own text boxes know: typing, pasting and deleting, all at the end.</summary>
internal static class PlainTyping
{
    public static string AppliedTo(this KeyPress press, string text) => press.AppliedTo(new StringBuilder(text)).ToString();

    /// <summary>Edits the text in place, so that a long run of presses costs no more than its length.</summary>
    public static StringBuilder AppliedTo(this KeyPress press, StringBuilder text) => press switch
    {
        { Key: Key.Backspace } when text.Length > 0 => text.Remove(text.Length - LastLength(text), LastLength(text)),
        { Key: Key.V } when press.Control || press.Command => text.Append(Clipboard.Text),
        { Character: >= ' ' or '\n' or '\r' } => text.Append(press.Character),
        _ => text,
    };

    private static int LastLength(StringBuilder text) => text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1;
}
