namespace QuarvSDK.InputModule;

/// <summary>In the editor, tells whether a mouse button, a key or a pair of the two is held.</summary>
public class QuarvButtonController : QuarvEditorControl
{
    private static readonly ButtonType[] PairedKeys = [ButtonType.Control, ButtonType.Shift, ButtonType.Alt, ButtonType.Space];

    /// <summary>What has to be held.</summary>
    public enum ButtonType
    {
        /// <summary>The Left mouse button.</summary>
        Left,
        /// <summary>The Right mouse button.</summary>
        Right,
        /// <summary>The Middle mouse button.</summary>
        Middle,
        /// <summary>The Control key.</summary>
        Control,
        /// <summary>The Shift key.</summary>
        Shift,
        /// <summary>The Alt key.</summary>
        Alt,
        /// <summary>The Space key.</summary>
        Space,
        /// <summary>The Return key.</summary>
        Return,
        /// <summary>The window has the focus.</summary>
        Focused,
        /// <summary>The Control key with the Left mouse button.</summary>
        ControlAndLeft,
        /// <summary>The Control key with the Right mouse button.</summary>
        ControlAndRight,
        /// <summary>The Control key with the Middle mouse button.</summary>
        ControlAndMiddle,
        /// <summary>The Shift key with the Left mouse button.</summary>
        ShiftAndLeft,
        /// <summary>The Shift key with the Right mouse button.</summary>
        ShiftAndRight,
        /// <summary>The Shift key with the Middle mouse button.</summary>
        ShiftAndMiddle,
        /// <summary>The Alt key with the Left mouse button.</summary>
        AltAndLeft,
        /// <summary>The Alt key with the Right mouse button.</summary>
        AltAndRight,
        /// <summary>The Alt key with the Middle mouse button.</summary>
        AltAndMiddle,
        /// <summary>The Space key with the Left mouse button.</summary>
        SpaceAndLeft,
        /// <summary>The Space key with the Right mouse button.</summary>
        SpaceAndRight,
        /// <summary>The Space key with the Middle mouse button.</summary>
        SpaceAndMiddle,
        /// <summary>Nothing.</summary>
        None,
    }

    /// <summary>Whether what it needs is held now.</summary>
    public bool Pressed()
    {
        if (buttonType is < ButtonType.ControlAndLeft or >= ButtonType.None)
            return buttonType == ButtonType.Focused ? AppHasFocus : IsHeld(buttonType);

        var (key, mouseButton) = Math.DivRem(buttonType - ButtonType.ControlAndLeft, 3);
        return IsHeld(PairedKeys[key]) && IsHeld(ButtonType.Left + mouseButton);
    }
}
