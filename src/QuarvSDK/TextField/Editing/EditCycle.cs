namespace QuarvSDK.Toolkit.UI;

/// <summary>Starts and ends a field's edits, and does its work at the end of each frame.</summary>
internal sealed class EditCycle(TextEditor editor)
{
    public bool q_AllowInput;
    public bool q_WasCanceled;
    public bool q_ReleaseSelection;

    private readonly UiEvent keysEvent = new(null);
    private bool q_ShouldActivateNextUpdate;
    private string q_OriginalText = "";

    /// <summary>The selection, and with it the caret, has outlived the edit.</summary>
    public bool q_SelectionStillActive { get; private set; }

    private TextFieldSettings Settings => editor.Settings;

    private SceneObject Owner => editor.Component.Owner;

    public void ActivateInputField()
    {
        if (!editor.Interactable || editor.Label?.Font is null || !Owner.Active)
            return;

        if (q_AllowInput)
            editor.PlatformKeyboard.Reopen();
        q_ShouldActivateNextUpdate = true;
    }

    public void ActivateInputFieldInternal()
    {
        if (UiEventSystem.Current is not { } events)
            return;

        events.Select(Owner);
        if (editor.PlatformKeyboard.IsWanted)
            editor.PlatformKeyboard.Open();
        else
            OnFocus();

        (q_AllowInput, q_OriginalText, q_WasCanceled) = (true, editor.Text, false);
        editor.Viewport.Detached = false;
        editor.Caret.SetCaretVisible();
        editor.UpdateLabel();
    }

    public void OnFocus()
    {
        if (!editor.Interactable || !Settings.focusSelectAll)
            return;

        // The selection is newer than a text assigned earlier in the frame, so the frame end must not move it to the end.
        editor.Keys.SelectAll();
        editor.WasAssigned = false;
    }

    public void DeactivateInputField()
    {
        if (!editor.Interactable || !q_AllowInput)
            return;

        q_AllowInput = false;
        Settings.placeholder?.Enabled = editor.Buffer.Length == 0;
        if (editor.Label is not null)
        {
            if (q_WasCanceled && Settings.restoreOriginalTextOnEscape)
                editor.SetText(q_OriginalText);
            if (editor.LabelIsStale)
                editor.UpdateLabel();
            editor.PlatformKeyboard.Close();
            q_SelectionStillActive = !Settings.resetOnDeActivation && !q_ReleaseSelection;
            q_ReleaseSelection = false;
        }

        editor.Caret.MarkGeometryAsDirty();
        editor.Viewport.q_ScrollbarUpdateRequired = true;
    }

    public void ReleaseSelection()
    {
        q_SelectionStillActive = false;
        editor.Caret.MarkGeometryAsDirty();
    }

    public void OnSubmit()
    {
        if (!editor.Interactable || !Owner.Active)
            return;

        q_ShouldActivateNextUpdate |= !q_AllowInput;
        editor.Events.SendOnSubmit();
    }

    /// <summary>Brings up the virtual keyboard for a click. Returns whether the click was one that activates the field.</summary>
    public bool OnPointerClick(PointerEvent eventData)
    {
        if (!editor.Interactable)
            return false;

        if (QuarvVirtualKeyBoard.Instance is { } keyboard)
            keyboard.ShowKeyBoard(editor.Field);
        else if (!QuarvKeyboardSpawner.Instance.Exists() || !QuarvKeyboardSpawner.Instance.SpawnKeyboard(editor.Field))
            Log.Error("The keyboard template cannot be found. Put a keyboard or a QuarvKeyboardSpawner into the scene.");

        if (eventData.Button != MouseButton.Left)
            return false;

        ActivateInputField();
        return true;
    }

    /// <summary>
    /// A click on a search button reaches its field too, and must not reopen the keyboard that the button has just closed.
    /// </summary>
    public static bool SearchButtonWasClicked =>
        QuarvVirtualKeyBoard.Instance is not null && UiEventSystem.Current?.Selected is { Tag: "Search" };

    /// <summary>Closing the virtual keyboard is what submits the field it types for.</summary>
    public static void CloseVirtualKeyboard(bool onlyIfShown)
    {
        if (QuarvVirtualKeyBoard.Instance is { } keyboard && (!onlyIfShown || keyboard.Owner.ActiveInScene))
            keyboard.HideKeyBoard(false, false, false);
    }

    /// <param name="activatesOnRequest">False for the fields whose edits only a select click starts.</param>
    public void OnFrameEnd(bool activatesOnRequest)
    {
        editor.KeepLabelInStep();
        if (editor.Interactable)
            Advance(activatesOnRequest);
        editor.Caret.Blink();

        // A press on a key of the virtual keyboard makes that key the UI's selection, so the field takes the real keys itself.
        var selected = UiEventSystem.Current?.Selected;
        var ownKeyboard = selected != Owner && IsVirtualKeyboardFor(selected);
        if (ownKeyboard && q_AllowInput && editor.Interactable)
            editor.Keys.OnUpdateSelected(keysEvent);

        // Typed keys must not also work as the program's shortcuts.
        if (q_AllowInput && editor.Interactable && (selected == Owner || ownKeyboard))
            Keyboard.BeginTyping(editor.Component);
        else
            Keyboard.EndTyping(editor.Component);
    }

    /// <summary>A key that ends the edit has submitted it already, so the virtual keyboard goes without submitting again.</summary>
    public void LetVirtualKeyboardGo()
    {
        if (QuarvVirtualKeyBoard.Instance is { } keyboard && keyboard.GetCurrentInput() == editor.Field && keyboard.Owner.ActiveInScene)
            keyboard.HideKeyBoard(true, false, false);
    }

    private bool IsVirtualKeyboardFor(SceneObject? selected) =>
        selected.Exists() && selected.Root.Get<QuarvVirtualKeyBoard>() is { } keyboard && keyboard.GetCurrentInput() == editor.Field;

    private void Advance(bool activatesOnRequest)
    {
        if (q_ShouldActivateNextUpdate && !q_AllowInput)
        {
            if (activatesOnRequest)
                ActivateInputFieldInternal();
            q_ShouldActivateNextUpdate = false;
            return;
        }

        q_ShouldActivateNextUpdate = false;
        editor.Viewport.UpdateScrollbar();
        if (Settings.hideMobileInput)
        {
            KeepCaretWithText();
        }
        else if (q_AllowInput && (PlatformKeyboard.IsMobile || !editor.PlatformKeyboard.InPlaceEditing))
        {
            editor.Caret.AssignPositioningIfNeeded();
            editor.PlatformKeyboard.Poll();
        }
    }

    // The virtual keyboard and the phone assign whole texts, and always type at the end.
    private void KeepCaretWithText()
    {
        var selection = editor.Selection;
        if (editor.WasAssigned)
        {
            selection.MoveTo(editor.Buffer.Length);
            editor.WasAssigned = selection.q_StringPositionDirty = false;

            // A long line shows only a stretch around the caret, which has just moved.
            if (!selection.ShowsAll)
                editor.UpdateLabel();
        }

        if (!selection.q_StringPositionDirty && selection.DeriveCarets())
            editor.Caret.MarkGeometryAsDirty();
    }
}
