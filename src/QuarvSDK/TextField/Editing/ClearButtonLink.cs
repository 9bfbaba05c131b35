namespace QuarvSDK.Toolkit.UI;

/// <summary>Runs the clear button of a field that a select click opens: it shows while there is text, unless the phone types.</summary>
internal sealed class ClearButtonLink(TextEditor editor)
{
    /// <summary>Set from the click on the field until the keyboard lets go of it.</summary>
    public bool isFieldSelected;

    private SceneObject? button;
    private Signal? click;

    /// <summary>With the phone as controller, a click on nothing or on a clear button is not one that opens its keyboard.</summary>
    public static bool PhoneIgnoresClick =>
        SoftInputLink.IsVirtualKeyBoardConncted && UiEventSystem.Current?.Selected is null or { Tag: "Clear" };

    /// <summary>Starts the edit of a select click, with the phone's keyboard while the phone is the controller.</summary>
    public void StartEdit()
    {
        editor.Cycle.ActivateInputFieldInternal();
        if (SoftInputLink.IsVirtualKeyBoardConncted)
            editor.SoftInput.Open();
        Refresh();
    }

    public void Attach(Component? clearButton, Signal? onClick)
    {
        (button, click) = (clearButton?.Owner, onClick);
        click?.Add(onClearButtonClicked);
        Label.AnyChanged += ON_TEXT_CHANGED;
        HideWhilePhoneTypes();
        Refresh();
    }

    public void Detach()
    {
        Label.AnyChanged -= ON_TEXT_CHANGED;
        click?.RemoveAll();
    }

    public void Refresh()
    {
        // The label always ends with its marker.
        if (button.Exists() && !SoftInputLink.IsVirtualKeyBoardConncted)
            button.Active = editor.Label?.Text.Length > 1;
    }

    public void HideWhilePhoneTypes()
    {
        if (button.Exists() && SoftInputLink.IsVirtualKeyBoardConncted)
            button.Active = false;
    }

    public void onClearButtonClicked()
    {
        if (editor.Settings.readOnly)
            return;

        SoftInputLink.SetSoftKeyboardTextInput("");
        editor.Clear();
    }

    private void ON_TEXT_CHANGED(Label changed)
    {
        if (isFieldSelected)
            Refresh();
    }
}
