using static QuarvSDK.QuarvSDKDialogueManager;

namespace QuarvSDK;

/// <summary>A panel with an icon, a title, a body and up to two buttons. Only <see cref="Hide"/> closes it.</summary>
public class QuarvSDKDialogue : QuarvSDKBaseDialogueInteractable
{
    /// <summary>How far ahead of its parent it stands, in the parent's units.</summary>
    public const float Distance = 2.2f;

    /// <summary>The animator's flag for the look of an error.</summary>
    public const string ErrorFlag = "OnError";

    /// <summary>The header's icon.</summary>
    public Picture? HeaderIcon;

    // A template has either the plain or the rich pair.
    /// <summary>The header's label.</summary>
    public Label? Header;
    /// <summary>The body's label.</summary>
    public Label? Body;
    /// <summary>The header's label, with markup.</summary>
    public Label? HeaderRich;
    /// <summary>The body's label, with markup.</summary>
    public Label? BodyRich;

    /// <summary>The button that answers yes.</summary>
    public QuarvSDKDialogueButton? YesButton;
    /// <summary>The button that answers no.</summary>
    public QuarvSDKDialogueButton? NoButton;
    /// <summary>The icon of the companion app.</summary>
    public Sprite? CAIcon;
    /// <summary>The icon of the system.</summary>
    public Sprite? OSIcon;
    /// <summary>The icon of the application.</summary>
    public Sprite? AppIcon;
    /// <summary>The icon of a warning.</summary>
    public Sprite? redWarning;
    /// <summary>The icon of the exit question.</summary>
    public Sprite? ExitWarning;

    private readonly List<(Signal Click, Action Listener)> answers = [];
    private Routine? countdown;

    /// <summary>Counts down on the button, then gives it the label and runs the action. It may take over an open dialog.</summary>
    public void Show(string title, string body, int delay, string label, Action? action)
    {
        StopRoutine(countdown);
        YesButton?.Owner.Active = true;
        Present(title, body);
        if (YesButton?.Caption is { } caption)
            countdown = StartRoutine(CountDown(caption, delay, label, action));
    }

    /// <summary>Shows a message with one button, which runs the action.</summary>
    public void Show(string title, string body, string? btnTxt, Action? action)
    {
        if (Owner.ActiveInScene)
            return;

        Offer(YesButton, btnTxt, action);
        Present(title, body);
    }

    /// <summary>Shows a message about a device, with its icon and one button, which runs the action.</summary>
    public void Show(string title, string body, DialogueDeviceType deviceType, Action? action, string? btnTxt)
    {
        if (Owner.ActiveInScene)
            return;

        Offer(YesButton, btnTxt, action);
        quarvThemeAnimator?.Set(ErrorFlag, deviceType == DialogueDeviceType.Other);
        SetIcon(deviceType switch
        {
            DialogueDeviceType.CA => CAIcon,
            DialogueDeviceType.OS => OSIcon,
            DialogueDeviceType.APP => AppIcon,
            DialogueDeviceType.Other => redWarning,
            _ => null,
        });
        Present(title, body);
    }

    /// <summary>Asks a question about the application, whose name follows the title.</summary>
    public void Show(string title, string body, string? btn1Txt, string? btn2Txt, Action? action1, Action? action2)
    {
        if (Owner.ActiveInScene)
            return;

        SetIcon(ExitWarning);
        Offer(YesButton, btn1Txt, action1);
        Offer(NoButton, btn2Txt, action2);
        Present(string.IsNullOrEmpty(title) ? "" : $"{title} {App.ProductName}", body);
    }

    /// <summary>Shows the dialogue as it was last filled.</summary>
    public void DisplayDialogue()
    {
        Owner.LocalPosition = Vec3.Forward * Distance;
        Owner.Active = true;
    }

    /// <summary>Hides the dialogue.</summary>
    public void Hide()
    {
        foreach (var (click, listener) in answers)
            click.Remove(listener);
        answers.Clear();

        quarvThemeAnimator?.Set(ErrorFlag, false);
        YesButton?.Owner.Active = false;
        NoButton?.Owner.Active = false;
        SetIcon(null);
        Owner.Active = false;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }

    private static IEnumerable<Wait> CountDown(Label caption, int count, string label, Action? action)
    {
        caption.Text = $"{Math.Max(count, 0)}";
        do
        {
            yield return Wait.Seconds(1);
            count = Math.Max(count, 1) - 1;
            caption.Text = $"{count}";
        }
        while (count > 0);

        yield return Wait.EndOfFrame;
        caption.Text = label;
        action?.Invoke();
    }

    private void Offer(QuarvSDKDialogueButton? button, string? text, Action? action)
    {
        if (button is null || string.IsNullOrEmpty(text))
            return;

        button.Caption?.Text = text;
        button.Owner.Active = true;
        if (action is null)
            return;

        // A delegate of its own, so that removing it leaves an equal listener of someone else's in place.
        Action listener = () => action();
        button.OnClick.Add(listener);
        answers.Add((button.OnClick, listener));
    }

    private void SetIcon(Sprite? icon)
    {
        if (HeaderIcon is null)
            return;

        HeaderIcon.Sprite = icon ?? HeaderIcon.Sprite;
        HeaderIcon.Owner.Active = icon is not null;
        HeaderIcon.Owner.Parent?.Active = icon is not null;
    }

    private void Present(string title, string body)
    {
        if (string.IsNullOrEmpty(title))
        {
            Header?.Owner.Parent?.Active = false;
            HeaderRich?.Owner.Parent?.Active = false;
        }
        else if ((Header ?? HeaderRich) is { } header)
        {
            header.Text = title;
            header.Owner.Active = true;
            header.Owner.Parent?.Active = true;
        }

        (Body ?? BodyRich)?.Text = body;
        DisplayDialogue();
    }
}
