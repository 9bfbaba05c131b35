namespace QuarvSDK.Toolkit.UI;

// The voice key. The keyboard hides while the recognizer listens, and the field stays in its edit until the outcome.
public partial class QuarvVirtualKeyBoard
{
    private const string NoMatchError = "ERROR_NO_MATCH";

    /// <summary>What the voice manager gives as the result when it has heard no voice.</summary>
    private const string NoMatchResult = "NO-MATCH";

    private static readonly char[] speechResultTrimChars = ['.', ',', '?'];

    private bool isListeningForVoiceCommand;

    private IKeyboardInput? voiceCommandField { get => field.OrNull(); set; }

    /// <summary>A dictation's text, on the main thread: with full stops, commas and question marks trimmed from its ends it becomes the field's text, and the field's edit ends.</summary>
    public void OnSpeechResult(string? command, long timestamp) => EndDictation(input =>
    {
        if (command?.Trim(speechResultTrimChars) is { Length: > 0 } text and not NoMatchResult)
            input.Text = text;
        HideKeyBoard(false, false, true);
    });

    /// <summary>Unless nothing was understood, the keys come back so that the user can type instead.</summary>
    public void OnSpeechError(string obj) => EndDictation(input =>
    {
        if (obj == NoMatchError)
            HideKeyBoard(false, false, true);
        else
            ShowKeyBoard(input);
    });

    /// <summary>A dictation was cancelled: the voice panel hides and the keyboard stays closed.</summary>
    public void OnSpeechCancelled(string? reason, long timestamp) => EndDictation(_ => HideKeyBoard(false, false, true));

    private void BeginDictation(IKeyboardInput input)
    {
        QuarvVoiceManager.Instance?.ShowVoiceToolkit();
        (voiceCommandField, isListeningForVoiceCommand) = (input, true);
        HideKeyBoard(true, true, false);
    }

    private void EndDictation(Action<IKeyboardInput> finish)
    {
        QuarvVoiceManager.Instance?.HideVoiceToolkit();
        var input = isListeningForVoiceCommand ? voiceCommandField : null;
        isListeningForVoiceCommand = false;
        if (input is not null)
            finish(input);
        voiceCommandField = null;
    }

    /// <summary>Changes nothing while a dictation waits for its outcome.</summary>
    private void HearSpeech(bool hears)
    {
        if (isListeningForVoiceCommand)
            return;

        QuarvVoiceManager.OnSpeechResults -= OnSpeechResult;
        QuarvVoiceManager.OnSpeechError -= OnSpeechError;
        QuarvVoiceManager.OnSpeechCancelled -= OnSpeechCancelled;
        if (!hears)
            return;

        QuarvVoiceManager.OnSpeechResults += OnSpeechResult;
        QuarvVoiceManager.OnSpeechError += OnSpeechError;
        QuarvVoiceManager.OnSpeechCancelled += OnSpeechCancelled;
    }
}
