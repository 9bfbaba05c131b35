namespace Quarv.Simulator.Controls;

/// <summary>The editing that the simulator's own text boxes know: typing, pasting and deleting, all at the end.</summary>
internal static class PlainTyping
{
    public static string AppliedTo(this KeyPress press, string text) => press switch
    {
        { Key: Key.Backspace } when text.Length > 0 => text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)],
        { Key: Key.V } when press.Control || press.Command => text + Clipboard.Text,
        { Character: >= ' ' or '\n' } => text + press.Character,
        _ => text,
    };
}
