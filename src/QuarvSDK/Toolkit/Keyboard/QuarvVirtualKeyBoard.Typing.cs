using Norvane.Utility;

namespace QuarvSDK.Toolkit.UI;

// The keys' commands and the preview.
public partial class QuarvVirtualKeyBoard
{
    private const float HoldToClearSeconds = 1;

    private readonly KeyboardPreview preview = new();
    private bool isBackSpacePressed;
    private float backSpacePressTimer;

    /// <summary>Lets a key hear the case commands; each key registers itself when it starts.</summary>
    public void RegisterKey(IMessageHandler Key) => Case.Register(Key);

    /// <summary>Carries out one of the <see cref="Constants"/>, or else types the text.</summary>
    public virtual void HandleMessage(string command)
    {
        Case.BeforeCommand();
        if (command == Constants.CASE_TAP)
            Case.Shift();
        else if (command is Constants.SPECIAL_CHARACTERS or Constants.ALPHABETS)
            TurnPage(special: command == Constants.SPECIAL_CHARACTERS);
        else if (q_input is { } input)
            Edit(input, command);

        Case.AfterCommand(command);
        if (command != Constants.CASE_TAP)
            OnKeyPressed?.Invoke(command);
        Case.q_prevButton = command;
    }

    /// <summary>Ignores a typed message.</summary>
    public virtual void HandleMessage(string type, string msg) { }

    /// <summary>A key was let go; for backspace, the hold that empties the field ends.</summary>
    public void KeyUp(string command)
    {
        if (command == Constants.BACK_SPACE)
            (isBackSpacePressed, backSpacePressTimer) = (false, 0);
    }

    /// <summary>Empties the field and the preview, and raises <see cref="OnKeyboardTextClear"/>.</summary>
    public void OnClearButtonClicked()
    {
        q_input?.Text = "";
        suggestedText?.Text = "";
        OnKeyboardTextClear?.Invoke();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        Case.Step(Clock.DeltaTime);
        if (isBackSpacePressed && (backSpacePressTimer += Clock.DeltaTime) >= HoldToClearSeconds)
        {
            OnClearButtonClicked();
            isBackSpacePressed = false;
        }

        if (q_input is not { } input)
            return;

        suggestedText?.Text = preview.Of(input);
        if (Case.q_prevButton == Constants.NEWLINE)
            HandleMultiLine(input);
        clearBtn?.Owner.Active = suggestedText is { Text.Length: > 0 };
    }

    private void Edit(IKeyboardInput input, string command)
    {
        switch (command)
        {
            case Constants.VOICECOMMAND:
                BeginDictation(input);
                break;
            case Constants.BACK_SPACE:
                BackSpace(input);
                break;
            case Constants.NEWLINE:
                if (input.isMultiLineSupported())
                    input.Text += "\n";
                break;
            case Constants.ENTER:
                input.HandleKeyboardEnterKey();
                Close();
                break;
            default:
                input.Text += command;
                break;
        }
    }

    private void BackSpace(IKeyboardInput input)
    {
        if (input.Text is not { Length: > 0 } text)
            return;

        isBackSpacePressed = true;
        // It takes what the field's own Backspace would, so that an emoji sequence or a letter with its accents goes whole.
        input.Text = text[..Clusters.BackspaceFrom(text, text.Length)];
    }

    private void HandleMultiLine(IKeyboardInput input)
    {
        if (input.isMultiLineSupported())
            suggestedText?.Text = "";
        else
            Close();
        Case.q_prevButton = "";
    }

    private void TurnPage(bool special)
    {
        if ((special ? special_characters : alphabets) is not { ActiveInScene: true })
            ShowPage(special);
    }

    private void ShowPage(bool special)
    {
        alphabets?.Active = !special;
        alphabetsText?.Active = !special;
        special_characters?.Active = special;
        special_charactersText?.Active = special;
    }
}
