using Norvane.Utility;
using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>One key of the virtual keyboard. It acts as it goes down, and a letter types in the case that its face shows.</summary>
public class QuarvVirtualKeyboardKeys : Component, IMessageHandler, IFocusable, IPressListener
{
    public const string DefaultTrigger = "Default";
    public const string HoverTrigger = "Hover";
    public const string PressedTrigger = "Pressed";

    public QuarvVirtualKeyBoard? keyBoard;
    public Label? keyText;

    /// <summary>Gets a copy of the face.</summary>
    public Label? highlightText;

    /// <summary>The command of an action key.</summary>
    public string content = "";

    public bool isAction;

    private Animator? q_animator;

    private string Command => isAction ? content : keyText?.Text ?? "";

    public void HandleMessage(string command)
    {
        if (!keyText.Exists())
            return;

        if (!isAction && command is Constants.CASE_UPPER or Constants.CASE_LOWER)
            keyText.Text = command == Constants.CASE_UPPER ? keyText.Text.ToUpperInvariant() : keyText.Text.ToLowerInvariant();
        highlightText?.Text = keyText.Text;
    }

    public void HandleMessage(string type, string msg) { }

    public void OnPointerDown(PointerEvent pointer)
    {
        keyBoard?.HandleMessage(Command);
        Show(PressedTrigger);
    }

    public void OnPointerUp(PointerEvent pointer) => keyBoard?.KeyUp(Command);

    public void OnFocusEnter() => Show(HoverTrigger);

    public void OnFocusExit() => Show(DefaultTrigger);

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
