namespace QuarvSDK.Toolkit.UI;

/// <summary>What the virtual keyboard needs of the text field it types for, which must be a component.</summary>
public interface IKeyboardInput
{
    /// <summary>Never null. A text that is set can be read back at once.</summary>
    string Text { get; set; }

    /// <summary>Where the keyboard goes; without one it goes below or above the field.</summary>
    SceneObject? q_KeyboardPosition { get; set; }

    /// <summary>Where the keyboard's notice goes while the phone does the typing.</summary>
    SceneObject? v_KeyboardPosition { get; set; }

    /// <summary>Called on the keyboard's Enter, before the keyboard closes.</summary>
    void HandleKeyboardEnterKey();

    /// <summary>The field leaves its edit and drops its selected look.</summary>
    void OnDeselect();

    /// <summary>Whether the keyboard's new-line key may break the line; when not, it closes the keyboard instead.</summary>
    bool isMultiLineSupported();

    /// <summary>Whether the phone, connected as the controller, types for the field.</summary>
    bool isVirtualKeyBoard();

    /// <summary>The keyboard is closing, and the field submits its text.</summary>
    void EditEnd();
}
