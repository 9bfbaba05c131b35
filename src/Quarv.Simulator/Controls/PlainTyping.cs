using System.Text;

namespace Quarv.Simulator.Controls;

/// <summary>The editing that the simulator's own text boxes know: typing, pasting and deleting, all at the end.</summary>
internal static class PlainTyping
{
    public static string AppliedTo(this KeyPress press, string text) => press.AppliedTo(new StringBuilder(text)).ToString();

    /// <summary>Edits the text in place, so that a long run of presses costs no more than its length.</summary>
    public static StringBuilder AppliedTo(this KeyPress press, StringBuilder text) => press switch
    {
        { Key: Key.Backspace } when text.Length > 0 => text.Remove(BackspaceFrom(text), text.Length - BackspaceFrom(text)),
        { Key: Key.V } when press.Control || press.Command => text.Append(Clipboard.Text),
        { Character: >= ' ' or '\n' or '\r' } => text.Append(press.Character),
        _ => text,
    };

    // What a text field's own backspace takes; only the end of the text can hold the character it ends.
    private static int BackspaceFrom(StringBuilder text)
    {
        var from = Math.Max(0, text.Length - 64);
        return from + Clusters.BackspaceFrom(text.ToString(from, text.Length - from), text.Length - from);
    }
}
