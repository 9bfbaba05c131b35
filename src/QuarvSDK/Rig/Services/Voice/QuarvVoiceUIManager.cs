using QuarvSDK.InputModule;
using static QuarvSDK.QuarvVoiceUIManager.VoiceErrorButtonType;

namespace QuarvSDK;

/// <summary>Fills the voice panel with the recognizer's progress, result or error, and answers its buttons.</summary>
public class QuarvVoiceUIManager : Component, IBackHandler
{
    private const string Prompt = "Try saying something";
    private const string Silence = "No voice detected.";
    private const string Offline = "Check your internet connection and try again.";

    /// <summary>Lets a button finish its press before it disappears.</summary>
    private const float PressSeconds = 0.2f;

    /// <summary>Seconds that a result stays before the panel hides.</summary>
    public float HideDelay = 2;
    /// <summary>Says what the voice recognition is doing.</summary>
    public Label StatusText = null!;
    /// <summary>Shows what it heard.</summary>
    public Label ResultText = null!;
    /// <summary>The button that accepts an error.</summary>
    public SceneObject OkButton = null!;
    /// <summary>The button that tries again.</summary>
    public SceneObject RetryButton = null!;
    /// <summary>Behind the status, shown while there is one.</summary>
    public Picture StatusBackground = null!;

    private readonly char[] speechResultTrimChars = ['.', ',', '?'];
    private readonly Hearing heard = new();

    /// <summary>The answers that the panel can offer.</summary>
    public enum VoiceErrorButtonType
    {
        /// <summary>The button that accepts an error.</summary>
        OK = 0,
        /// <summary>The button that tries again.</summary>
        RETRY = 1,
    }

    /// <summary>OK was clicked: the panel closes after the press.</summary>
    public void OnButtonClickOk() => StartRoutine(After(PressSeconds, OnButtonClickClose));

    /// <summary>Retry was clicked: the recognition listens again.</summary>
    public void OnButtonClickRetry()
    {
        (StatusText.Text, ResultText.Text) = ("", Prompt);
        StartRoutine(After(PressSeconds, () =>
        {
            HideErrorButtons();
            QuarvVoiceManager.Instance?.StartListening();
        }));
    }

    /// <summary>Closes the voice panel.</summary>
    public void OnButtonClickClose() => QuarvVoiceManager.Instance?.HideVoiceToolkit();

    /// <summary>The back button closes the panel.</summary>
    public void OnBackAction() => OnButtonClickClose();

    /// <summary>Shows these error buttons and hides the others.</summary>
    public void ShowErrorButtons(params List<VoiceErrorButtonType> buttons) =>
        (OkButton.Active, RetryButton.Active) = (buttons.Contains(OK), buttons.Contains(RETRY));

    /// <summary>Hides the error buttons.</summary>
    public void HideErrorButtons() => ShowErrorButtons();

    /// <summary>A routine that closes the panel after <see cref="HideDelay"/>.</summary>
    public IEnumerable<Wait> HideVoiceToolkit() => After(HideDelay, OnButtonClickClose);

    /// <inheritdoc/>
    protected override void OnStarted() => Listen(true);

    /// <inheritdoc/>
    protected override void OnRemoved() => Listen(false);

    /// <inheritdoc/>
    protected override void OnActivated() => Show(Prompt);

    /// <inheritdoc/>
    protected override void OnFrame() => StatusBackground.Enabled = StatusText.Text.Length > 0;

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Listen(bool on) => heard.Set(on, hear =>
    {
        hear.InPlace(() => ref QuarvVoiceManager.OnSpeechEvent, SpeechEvent);
        hear.InPlace(() => ref QuarvVoiceManager.OnSpeechPartialResults, SpeechPartialResult);
        hear.InPlace(() => ref QuarvVoiceManager.OnSpeechResults, SpeechResult);
        hear.InPlace(() => ref QuarvVoiceManager.OnSpeechError, SpeechError);
    });

    private void SpeechEvent(QuarvVoiceManager.SpeechEvent eventId, long timestampNs)
    {
        if (eventId is QuarvVoiceManager.SpeechEvent.Beginning or QuarvVoiceManager.SpeechEvent.Ready)
        {
            StatusText.Text = eventId == QuarvVoiceManager.SpeechEvent.Ready ? "Listening..." : "Preparing...";
            HideErrorButtons();
        }
        else if (eventId == QuarvVoiceManager.SpeechEvent.End)
        {
            StatusText.Text = "";
        }
    }

    private void SpeechPartialResult(string resultString, long timestampNs) => ResultText.Text = resultString;

    private void SpeechResult(string? resultString, long timestampNs) =>
        Show(resultString is null or "" or "NO-MATCH" ? Silence : resultString.Trim(speechResultTrimChars), OK, RETRY);

    private void SpeechError(string errorCode)
    {
        var (message, button) = errorCode switch
        {
            "ERROR_SPEECH_TIMEOUT" => (Silence, RETRY),
            "ERROR_RECOGNIZER_BUSY" => ("Processing...Please try again after sometime.", OK),
            "ERROR_INITIALIZATION_FAIL" => ("Initialization error. Please try again.", RETRY),
            "ERROR_INSUFFICIENT_PERMISSIONS" => ("Please check your phone and allow ZuvoGlass to access the microphone.", OK),
            "ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET" or "ERROR_NETWORK" => (Offline, RETRY),
            "ERROR_AUDIO" => ("Audio Error. Please try again after sometime.", OK),
            "ERROR_SERVER" => ("Server Error. Please try again after sometime.", OK),
            "ERROR_CLIENT" => ("Initialization Error. Please try again.", RETRY),
            "ERROR_NO_MATCH" => ("No results found.", RETRY),
            _ => ("Unknown Error: " + errorCode, OK),
        };
        Show(message, button);
    }

    private void Show(string result, params List<VoiceErrorButtonType> buttons)
    {
        (StatusText.Text, ResultText.Text) = ("", result);
        ShowErrorButtons(buttons);
    }
}
