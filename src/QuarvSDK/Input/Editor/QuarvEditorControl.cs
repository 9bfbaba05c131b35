using static QuarvSDK.InputModule.QuarvButtonController;

namespace QuarvSDK.InputModule;

/// <summary>Base of the components that read the editor's mouse and keys. Outside the editor they remove themselves.</summary>
public abstract class QuarvEditorControl : Component
{
    /// <summary>What has to be held for the control to act.</summary>
    public ButtonType buttonType = ButtonType.None;

    /// <summary>Whether the window has the focus.</summary>
    protected bool AppHasFocus { get; private set; } = true;

    /// <summary>Only Windows says whether a process is away from the console; elsewhere the answer is no.</summary>
    public static bool IsRunningUnderRemoteDesktop() =>
        OperatingSystem.IsWindows() && Environment.GetEnvironmentVariable("SESSIONNAME") is { Length: > 0 } and not "Console";

    /// <summary>Whether a single mouse button or key is held; false for every other type.</summary>
    protected static bool IsHeld(ButtonType button) => button switch
    {
        ButtonType.Left => Mouse.IsHeld(MouseButton.Left),
        ButtonType.Right => Mouse.IsHeld(MouseButton.Right),
        ButtonType.Middle => Mouse.IsHeld(MouseButton.Middle),
        ButtonType.Control => Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl),
        ButtonType.Shift => Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift),
        ButtonType.Alt => Keyboard.IsHeld(Key.LeftAlt) || Keyboard.IsHeld(Key.RightAlt),
        ButtonType.Space => Keyboard.IsHeld(Key.Space),
        ButtonType.Return => Keyboard.IsHeld(Key.Return),
        _ => false,
    };

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (!App.IsEditor)
        {
            DestroyNow();
        }
        else if (IsRunningUnderRemoteDesktop())
        {
            // The modifier keys lock the mouse, which does not work over a remote connection.
            buttonType = buttonType switch
            {
                ButtonType.Alt => ButtonType.Right,
                ButtonType.Shift => ButtonType.Middle,
                ButtonType.Control => ButtonType.Left,
                _ => buttonType,
            };
        }
    }

    /// <inheritdoc/>
    protected override void OnFocusChanged(bool focused) => AppHasFocus = focused;
}
