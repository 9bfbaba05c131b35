namespace QuarvSDK.InputModule;

/// <summary>In the editor, tells whether a mouse button, a key or a pair of the two is held.</summary>
public class QuarvButtonController : QuarvEditorControl
{
    private static readonly ButtonType[] PairedKeys = [ButtonType.Control, ButtonType.Shift, ButtonType.Alt, ButtonType.Space];

    /// <summary>What has to be held.</summary>
    public enum ButtonType
    {
        Left, Right, Middle,
        Control, Shift, Alt, Space, Return,
        Focused,
        ControlAndLeft, ControlAndRight, ControlAndMiddle,
        ShiftAndLeft, ShiftAndRight, ShiftAndMiddle,
        AltAndLeft, AltAndRight, AltAndMiddle,
        SpaceAndLeft, SpaceAndRight, SpaceAndMiddle,
        None,
    }

    public bool Pressed()
    {
        if (buttonType is < ButtonType.ControlAndLeft or >= ButtonType.None)
            return buttonType == ButtonType.Focused ? AppHasFocus : IsHeld(buttonType);

        var (key, mouseButton) = Math.DivRem(buttonType - ButtonType.ControlAndLeft, 3);
        return IsHeld(PairedKeys[key]) && IsHeld(ButtonType.Left + mouseButton);
    }
}
