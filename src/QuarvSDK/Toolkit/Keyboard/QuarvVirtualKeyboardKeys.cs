using Norvane.Utility;
using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>One key of the virtual keyboard. It acts as it goes down, and a letter types in the case that its face shows.</summary>
public class QuarvVirtualKeyboardKeys : Component, IMessageHandler, IFocusable, IPressListener
{
    /// <summary>The animator trigger of a key at rest.</summary>
    public const string DefaultTrigger = "Default";
    /// <summary>The animator trigger of a key under the pointer.</summary>
    public const string HoverTrigger = "Hover";
    /// <summary>The animator trigger of a pressed key.</summary>
    public const string PressedTrigger = "Pressed";

    /// <summary>The keyboard that the key sends its command to.</summary>
    public QuarvVirtualKeyBoard? keyBoard;
    /// <summary>The key's face: the text that a letter key types, in the case it shows.</summary>
    public Label? keyText;

    /// <summary>Gets a copy of the face.</summary>
    public Label? highlightText;

    /// <summary>The command of an action key.</summary>
    public string content = "";

    /// <summary>Whether the key sends its <c>content</c> command rather than its face.</summary>
    public bool isAction;

    private Animator? q_animator;

    private string Command => isAction ? content : keyText?.Text ?? "";

    /// <summary>Shows the face in upper or lower case on "CASE_UPPER" or "CASE_LOWER", unless the key is an action key.</summary>
    public void HandleMessage(string command)
    {
        if (!keyText.Exists())
            return;

        if (!isAction && command is Constants.CASE_UPPER or Constants.CASE_LOWER)
            keyText.Text = command == Constants.CASE_UPPER ? keyText.Text.ToUpperInvariant() : keyText.Text.ToLowerInvariant();
        highlightText?.Text = keyText.Text;
    }

    /// <summary>Ignores a typed message.</summary>
    public void HandleMessage(string type, string msg) { }

    /// <summary>Sends the key's command to the keyboard and plays the pressed look.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        keyBoard?.HandleMessage(Command);
        Show(PressedTrigger);
    }

    /// <summary>Tells the keyboard that the key was let go.</summary>
    public void OnPointerUp(PointerEvent pointer) => keyBoard?.KeyUp(Command);

    /// <summary>Plays the hover look.</summary>
    public void OnFocusEnter() => Show(HoverTrigger);

    /// <summary>Plays the look at rest.</summary>
    public void OnFocusExit() => Show(DefaultTrigger);

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        q_animator = Get<Animator>();
        keyBoard?.RegisterKey(this);
    }

    private void Show(string trigger)
    {
        q_animator?.Withdraw(PressedTrigger);
        q_animator?.Withdraw(DefaultTrigger);
        q_animator?.Withdraw(HoverTrigger);
        q_animator?.Fire(trigger);
    }
}
