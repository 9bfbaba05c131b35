using QuarvSDK.InputModule;
using static QuarvSDK.QuarvVoiceAPI;
using Recognizer = QuarvSDK.QuarvVoiceAPI.SpeechRecognizerCallback;

namespace QuarvSDK;

/// <summary>Speech recognition and the hot word, on the main thread, and the panel that is shown while it listens.</summary>
/// <remarks>The long argument of an event is its time in nanoseconds.</remarks>
public class QuarvVoiceManager : ServiceRelay<QuarvVoiceManager>
{
    private const string DefaultLanguage = "en-US";
    private const int MaxResults = 10;
    private const long TimeoutMs = 10000;
    private const float StartUpSeconds = 2;

    /// <summary>Raised on the main thread with the languages, as JSON, once the recogniser is up.</summary>
    public static Action<string>? OnInit;
    /// <summary>Raised on the main thread with a stage of speech and its time in ms.</summary>
    public static Action<SpeechEvent, long>? OnSpeechEvent;
    /// <summary>Raised on the main thread with the final words and their time in ms.</summary>
    public static Action<string, long>? OnSpeechResults;
    /// <summary>Raised on the main thread with the words so far and their time in ms.</summary>
    public static Action<string, long>? OnSpeechPartialResults;
    /// <summary>Raised on the main thread with the wake phrase's id and the recogniser's confidence.</summary>
    public static Action<int, float>? OnHotwordDetected;
    /// <summary>Raised on the main thread with the error's description.</summary>
    public static Action<string>? OnSpeechError;
    /// <summary>Raised on the main thread with the intents found, as JSON, and their time in ms.</summary>
    public static Action<string, long>? OnSpeechIntents;
    /// <summary>Raised on the main thread when listening was cancelled, with what was heard.</summary>
    public static Action<string, long>? OnSpeechCancelled;
    /// <summary>Raised on the main thread at the end of a listening session, with its time in ms.</summary>
    public static Action<long>? OnSpeechSessionEnd;
    /// <summary>Raised on the main thread when listening starts.</summary>
    public static Action? OnSpeechStart;

    /// <summary>The voice panel that ShowVoiceToolkit opens.</summary>
    public SceneObject? VoiceToolkit;
    /// <summary>How far in front of the user the panel opens, in metres.</summary>
    public float VoiceToolkitDistance = 2;

    private volatile QuarvVoiceAPI? voiceAPI;
    private volatile string? languageCode = DefaultLanguage;

    /// <summary>The stages of one listening session.</summary>
    public enum SpeechEvent
    {
        /// <summary>The user began to speak.</summary>
        Beginning = 1,
        /// <summary>The recogniser is listening.</summary>
        Ready = 2,
        /// <summary>The user stopped speaking.</summary>
        End = 3,
    }

    /// <summary>Whether a language can be recognised.</summary>
    public bool IsSpeechRecognizerAvailable => voiceAPI?.isSpeechRecognizerAvailable() ?? false;

    /// <summary>Whether the voice API is there.</summary>
    public bool IsAPIReady() => voiceAPI is not null;

    /// <summary>Starts listening in the chosen language, or the default one.</summary>
    public void StartListening()
    {
        if (voiceAPI is not { } api)
            return;
        api.startListening(languageCode is { Length: > 0 } language ? language : DefaultLanguage, MaxResults, TimeoutMs);
        OnSpeechStart?.Invoke();
    }

    /// <summary>Stops listening; the words heard arrive through OnSpeechResults.</summary>
    public void StopListening() => voiceAPI?.stopListening();

    /// <summary>Stops listening and drops what was heard.</summary>
    public void CancelListening() => voiceAPI?.cancelListening();

    /// <summary>Asks the recogniser to start up again.</summary>
    public void RetryInitialization() => voiceAPI?.retryInitialization();

    /// <summary>Opens the panel in front of the user and listens, unless it is open already.</summary>
    public void ShowVoiceToolkit()
    {
        if (!VoiceToolkit.Exists() || VoiceToolkit.Active)
            return;
        SetVoiceToolkitTransform(VoiceToolkit);
        VoiceToolkit.Active = true;
        StartListening();
    }

    /// <summary>Closes the panel and stops listening.</summary>
    public void HideVoiceToolkit()
    {
        if (!VoiceToolkit.Exists())
            return;
        VoiceToolkit.Active = false;
        StopListening();
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        VoiceToolkit.OrNull()?.Active = false;
        if (!App.IsEditor)
            StartRoutine(Initialize());
    }

    private protected override void Hear(Hearing hear)
    {
        hear.InPlace(() => ref Recognizer.onInit, onInit);
        hear.OnMainThread(() => ref Recognizer.onSpeechEvent, (id, time) => OnSpeechEvent?.Invoke(ToSpeechEvent(id), time));
        hear.Relay(() => ref Recognizer.onSpeechResults, () => ref OnSpeechResults);
        hear.Relay(() => ref Recognizer.onSpeechPartialResults, () => ref OnSpeechPartialResults);
        hear.InPlace(() => ref Recognizer.onSpeechError, onSpeechError);
        hear.Relay(() => ref Recognizer.onSpeechIntents, () => ref OnSpeechIntents);
        hear.Relay(() => ref Recognizer.onSpeechSessionEnd, () => ref OnSpeechSessionEnd);
        hear.Relay(() => ref HotwordCallback.onHotwordDetected, () => ref OnHotwordDetected);
    }

    private static string? NameOf(int code, QuarvVoiceAPI? api) => api is null ? null : ServiceConstants.NameOf(
        code,
        api,
        nameof(api.ERROR_SPEECH_TIMEOUT),
        nameof(api.ERROR_RECOGNIZER_BUSY),
        nameof(api.ERROR_INITIALIZATION_FAIL),
        nameof(api.ERROR_INSUFFICIENT_PERMISSIONS),
        nameof(api.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET),
        nameof(api.ERROR_AUDIO),
        nameof(api.ERROR_SERVER),
        nameof(api.ERROR_CLIENT),
        nameof(api.ERROR_NETWORK),
        nameof(api.ERROR_NO_MATCH));

    private IEnumerable<Wait> Initialize()
    {
        for (var budget = StartUpSeconds; budget > 0; budget -= Clock.DeltaTime)
        {
            if ((voiceAPI = QuarvManager.Instance?.GetVoiceAPI()) is not null)
                break;
            yield return Wait.NextFrame;
        }
    }

    private void SetVoiceToolkitTransform(SceneObject panel)
    {
        if (QuarvRigManager.Instance?.GetHeadObject() is not { } head)
            return;
        panel.Position = head.Position + head.Forward * VoiceToolkitDistance;
        panel.LookAt(panel.Position + (QuarvCameraUtility.Main?.Owner ?? head).Forward);
    }

    private SpeechEvent ToSpeechEvent(int eventId) => voiceAPI switch
    {
        { } api when eventId == api.EVENT_SPEECH_BEGINNING => SpeechEvent.Beginning,
        { } api when eventId == api.EVENT_SPEECH_READY => SpeechEvent.Ready,
        { } api when eventId == api.EVENT_SPEECH_END => SpeechEvent.End,
        _ => (SpeechEvent)eventId,
    };

    private void onInit(string text)
    {
        if (Json.TryRead<InitResult>(text, out var result) && result.languages is [var first, ..])
            languageCode = first;
    }

    private void onSpeechError(int errorId)
    {
        var name = NameOf(errorId, voiceAPI) ?? "Unknown Error";
        MainThreadDispatcher.Execute(() => OnSpeechError?.Invoke(name));
    }
}
