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

    public static Action<string>? OnInit;
    public static Action<SpeechEvent, long>? OnSpeechEvent;
    public static Action<string, long>? OnSpeechResults;
    public static Action<string, long>? OnSpeechPartialResults;
    public static Action<int, float>? OnHotwordDetected;
    public static Action<string>? OnSpeechError;
    public static Action<string, long>? OnSpeechIntents;
    public static Action<string, long>? OnSpeechCancelled;
    public static Action<long>? OnSpeechSessionEnd;
    public static Action? OnSpeechStart;

    public SceneObject? VoiceToolkit;
    public float VoiceToolkitDistance = 2;

    private volatile QuarvVoiceAPI? voiceAPI;
    private volatile string? languageCode = DefaultLanguage;

    /// <summary>The stages of one listening session.</summary>
    public enum SpeechEvent
    {
        Beginning = 1,
        Ready = 2,
        End = 3,
    }

    public bool IsSpeechRecognizerAvailable => voiceAPI?.isSpeechRecognizerAvailable() ?? false;

    public bool IsAPIReady() => voiceAPI is not null;

    public void StartListening()
    {
        if (voiceAPI is not { } api)
            return;
        api.startListening(languageCode is { Length: > 0 } language ? language : DefaultLanguage, MaxResults, TimeoutMs);
        OnSpeechStart?.Invoke();
    }

    public void StopListening() => voiceAPI?.stopListening();

    public void CancelListening() => voiceAPI?.cancelListening();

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

    public void HideVoiceToolkit()
    {
        if (!VoiceToolkit.Exists())
            return;
        VoiceToolkit.Active = false;
        StopListening();
    }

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
