using System.Text;
using Quarv.Simulator.Controls;
using Quarv.Simulator.Service;

namespace Quarv.Simulator;

/// <summary>Shows the phone's text box in a corner of the window while it is open, and gives it the desktop's keyboard.</summary>
public sealed class PhoneKeyboardView(PhoneKeyboard keyboard) : Component
{
    private const int ShownLength = 24;

    private Stack card = null!;
    private Label box = null!;
    private Label hint = null!;
    private string? shown;

    // Ahead of the UI's event system, which would hand the same keys straight to the selected field.
    /// <inheritdoc/>
    public override int ExecutionOrder => -2000;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        card = Owner.Overlay("Phone keyboard").Panel(spacing: 8).Width(360).At(Alignment.BottomRight, -24, 64).Hidden();
        var title = card.Row();
        title.Icon(Icons.Phone, 20, Palette.TextMuted);
        title.Text("On the phone", 14, Palette.TextMuted, FontWeight.Semibold);
        // The box is as wide as its row, so that a right-to-left text starts on the right as it does in a field.
        box = card.Row().Height(48).Padding(14, 0).Background(Palette.Well).Masked().Text("", 18).Grow();
        box.Style = box.Style with { Wrap = false, Markup = false };
        hint = card.Text("", 14, Palette.TextMuted);
    }

    /// <inheritdoc/>
    protected override void OnActivated() => FrameLoop.BeforeFrame += ClaimKeyboard;

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        FrameLoop.BeforeFrame -= ClaimKeyboard;
        Keyboard.EndTyping(this);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // A text event arrives as one press for each character. The phone tells its whole text once for all of them,
        // as it does after an input method's commit, rather than once a character.
        StringBuilder? edited = null;
        while (keyboard.IsOpen && Keyboard.TryTakePress(out var press))
        {
            // Enter finishes a one-line box; a line break within a text typed or pasted at once stays in it, as the field shows it.
            if (press.Key == Key.Escape || (press.Key is Key.Return or Key.PadEnter && !keyboard.IsMultiLine))
            {
                Enter(edited);
                keyboard.Close();
                edited = null;
            }
            else
            {
                press.AppliedTo(edited ??= new StringBuilder(keyboard.Text));
            }
        }

        Enter(edited);

        card.Owner.Active = keyboard.IsOpen;
        if (!keyboard.IsOpen)
            shown = null;
        else if (shown != keyboard.Text)
            Show(shown = keyboard.Text);
    }

    private void ClaimKeyboard()
    {
        if (keyboard.IsOpen)
            Keyboard.BeginTyping(this);
        else
            Keyboard.EndTyping(this);
    }

    private void Enter(StringBuilder? edited)
    {
        if (edited is not null)
            keyboard.Enter(edited.ToString());
    }

    private void Show(string text)
    {
        // Cut where a character starts, so that the box shows no half of an emoji sequence nor a mark without its letter.
        var tail = text[Clusters.Snap(text, Math.Max(0, text.Length - ShownLength), 1)..];
        var readable = keyboard.IsMasked ? new string('•', tail.Length) : tail.Replace('\n', '↵');
        box.Text = (tail.Length < text.Length ? "…" : "") + readable + "|";
        hint.Text = keyboard.IsMultiLine ? "Type here. Escape when you are done." : "Type here. Enter when you are done.";
    }
}
