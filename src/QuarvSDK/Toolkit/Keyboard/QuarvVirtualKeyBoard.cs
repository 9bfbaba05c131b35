using Norvane.Utility;
using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The world-space keyboard that types for one text field at a time. It has to be on a root object.</summary>
public partial class QuarvVirtualKeyBoard : QuarvPersistance<QuarvVirtualKeyBoard>, IMessageHandler, ISelectClickHandler
{
    /// <summary>The preview of the field's text.</summary>
    public Label? suggestedText;

    /// <summary>The page of letter keys.</summary>
    public SceneObject? alphabets;
    /// <summary>The page of digits and signs.</summary>
    public SceneObject? special_characters;
    /// <summary>Shown while the letters are up; may be null.</summary>
    public SceneObject? alphabetsText;
    /// <summary>Shown while the digits and signs are up; may be null.</summary>
    public SceneObject? special_charactersText;
    /// <summary>Empties the field; shown only while the preview holds text.</summary>
    public QuarvUIPrimaryButton? clearBtn;
    /// <summary>Given the main camera as its source once the keyboard has opened, and switched off.</summary>
    public LookAt? lookAt;

    /// <summary>The panel of keys.</summary>
    public SceneObject? Keyboard;

    /// <summary>Takes the panel's place while the phone types.</summary>
    public SceneObject? VirtualKeyboardNotification;

    /// <summary>Raised with each command but the shift key's, after the keyboard carried it out.</summary>
    public static event Action<string>? OnKeyPressed;
    /// <summary>Raised whenever a field opens the keyboard, also the field that has it open already.</summary>
    public static event Action? OnKeyboardOpen;
    /// <summary>Raised whenever the keyboard is asked to close.</summary>
    public static event Action? OnKeyboardClose;
    /// <summary>Raised when the field has been emptied.</summary>
    public static event Action? OnKeyboardTextClear;

    /// <summary>Raised at the end of every close that was carried out.</summary>
    public event Action? OnHideKeyboard;

    internal KeyboardCase Case { get; } = new();

    private IKeyboardInput? q_input { get => field.OrNull(); set; }

    /// <summary>The field that the keyboard types into, or null.</summary>
    public IKeyboardInput? GetCurrentInput() => q_input;

    /// <summary>Opens the keyboard for a field, at the field's anchor, or 0.4 m below it, or above one below eye height; it closes for the field it had. A field that has it already changes nothing.</summary>
    public void ShowKeyBoard(IKeyboardInput? q_InputField)
    {
        LetTapsClick(true);
        OnKeyboardOpen?.Invoke();
        if (q_InputField == q_input)
            return;

        HearSpeech(true);
        Owner.Active = true;
        EnableKeyBoard(q_InputField);
        if (q_InputField is null || q_InputField == q_input)
            return;

        q_input?.OnDeselect();
        KeyboardPlacement.Place(Owner, q_InputField);
        q_input = q_InputField;
        if (q_InputField.Text == "")
            StartRoutine(WaitTillEOF());
    }

    /// <summary>Opens the keyboard without giving it a field; <see cref="OnKeyPressed"/> tells what is typed.</summary>
    public void ShowKeyboard(SceneObject keyboardTransform, Vec3 keyboardOffset)
    {
        if (!Owner.ActiveInScene)
        {
            VirtualKeyboardNotification?.Active = false;
            Owner.Active = true;
            Keyboard?.Active = true;
        }

        HearSpeech(true);
        suggestedText?.Text = "";
        KeyboardPlacement.Place(Owner, keyboardTransform, keyboardOffset);
        HandleMessage(Constants.CASE_TAP);
    }

    /// <summary>Chooses between the keys and the notice that the phone types.</summary>
    public void EnableKeyBoard(IKeyboardInput? q_InputField)
    {
        if (App.IsAndroid)
        {
            var phoneTypes = q_InputField?.isVirtualKeyBoard() == true;
            Keyboard?.Active = !phoneTypes;
            VirtualKeyboardNotification?.Active = phoneTypes;
        }
        else if (App.IsIPhone)
        {
            Keyboard?.Active = true;
        }
    }

    /// <param name="hideWitoutNotify">The field does not submit its text.</param>
    /// <param name="hideWithoutDeselect">The field stays in its edit.</param>
    /// <param name="notCheckIsKeyboarActive">The field is finished even if the keyboard is hidden already.</param>
    public void HideKeyBoard(bool hideWitoutNotify, bool hideWithoutDeselect, bool notCheckIsKeyboarActive)
    {
        LetTapsClick(false);
        OnKeyboardClose?.Invoke();
        if (!notCheckIsKeyboarActive && !Owner.Active)
            return;

        var finished = hideWitoutNotify ? q_input : q_input ?? voiceCommandField;
        if (finished is not null && !hideWitoutNotify)
        {
            Constants.SearchString = KeyboardPreview.MaskOf(finished) is null ? finished.Text : "";
            finished.EditEnd();
        }

        if (!hideWithoutDeselect)
            finished.OrNull()?.OnDeselect();
        HearSpeech(false);
        if (hideWitoutNotify || !hideWithoutDeselect)
            q_input = null;
        ShowPage(special: false);
        Owner.Active = false;
        OnHideKeyboard?.Invoke();
    }

    /// <summary>Hears every click while the keyboard is shown, and closes it on one that falls outside.</summary>
    public virtual void OnSelectClicked(SelectClickEventData eventData)
    {
        if (Owner.ActiveInScene && !KeepsOpen(eventData.Selected))
            Close();
    }

    /// <summary>The phone as controller went away: the notice hides and the field leaves its edit.</summary>
    public void OnControllerDisconnected(QuarvInteractionManager.InteractionDeviceType deviceType, int id, string s)
    {
        if (deviceType != QuarvInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER
            || VirtualKeyboardNotification is not { Active: true } notice)
        {
            return;
        }

        notice.Active = false;
        q_input?.OnDeselect();
        q_input = null;
    }

    /// <summary>Only logs the field's width.</summary>
    public void ResetPosition(Component inputField) => Log.Error($"{inputField.Get<UiRect>()?.Size.X}");

    /// <summary>Does nothing.</summary>
    public void OnSearch(Action<string> listener) { }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        QuarvInputManager.Instance?.AddGlobalListener(Owner);
        clearBtn?.OnClick.Add(OnClearButtonClicked);
        QuarvInteractionManager.OnDisconnected += OnControllerDisconnected;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
        clearBtn?.OnClick.RemoveAll();
        QuarvInteractionManager.OnDisconnected -= OnControllerDisconnected;

        // A hidden key hears no release, and the hold would go on to empty the next field.
        KeyUp(Constants.BACK_SPACE);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        // A scene load takes the keyboard away without a close.
        if (Instance == this)
            LetTapsClick(false);
        isListeningForVoiceCommand = false;
        HearSpeech(false);
        base.OnRemoved();
    }

    private static void LetTapsClick(bool allowed) => QuarvPointerManager.Instance?.ExecuteClickEventGazeAndClick = allowed;

    private void Close() => HideKeyBoard(false, false, false);

    private bool KeepsOpen(SceneObject? selected) =>
        selected.Exists() && (selected.Root.Get<QuarvVirtualKeyBoard>() is not null
            || selected.Tag is "Search" or "Clear"
            || (q_input is { } input && selected.Get<IKeyboardInput>() == input));

    private IEnumerable<Wait> WaitTillEOF()
    {
        yield return Wait.EndOfFrame;
        if (q_input is { Text: "" })
        {
            Case.Reopen();
            HandleMessage(Constants.CASE_TAP);
        }

        while (QuarvCameraUtility.Main is null)
            yield return Wait.NextFrame;
        if (lookAt.Exists())
        {
            if (lookAt.Sources.Count > 0)
                lookAt.Sources.RemoveAt(0);
            lookAt.Sources.Insert(0, (QuarvCameraUtility.Main.Owner, 1));
            lookAt.Enabled = false;
        }

        Case.AssumeAutomaticCapital();
    }
}
