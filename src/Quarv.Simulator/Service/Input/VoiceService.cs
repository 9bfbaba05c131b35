namespace Quarv.Simulator.Service;

/// <summary>A speech recognizer that hears whatever is given to <see cref="Say"/>.</summary>
[JavaName(HeadsetService.Package + "voice.VoiceAPI")]
public sealed class VoiceService(HeadsetService service) : ServiceArea(service, Callback, HotWordCallback)
{
    public const int EVENT_SPEECH_BEGINNING = 1;
    public const int EVENT_SPEECH_READY = 2;
    public const int EVENT_SPEECH_END = -1;

    public const int ERROR_AUDIO = 1;
    public const int ERROR_SERVER = 2;
    public const int ERROR_CLIENT = 3;
    public const int ERROR_NETWORK = 4;
    public const int ERROR_NO_MATCH = 5;
    public const int ERROR_SPEECH_TIMEOUT = 6;
    public const int ERROR_RECOGNIZER_BUSY = 7;
    public const int ERROR_INITIALIZATION_FAIL = 8;
    public const int ERROR_INSUFFICIENT_PERMISSIONS = 9;
    public const int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET = 10;

    public const int HOT_WORD_ID_HELLO_ZUVO = 11;

    private const string Callback = "SpeechRecognizerCallback";
    private const string HotWordCallback = "HotWordCallback";
    private const double SecondsToPrepare = 0.2;
    private const double SecondsPerWord = 0.25;

    private int session;
    private string? heard;
    private string? waiting;

    /// <summary>Reported when the program registers, or asks again; it listens in the first.</summary>
    public IReadOnlyList<string> Languages { get; set; } = ["en-US"];

    public bool IsListening { get; private set; }

    /// <summary>What the program last asked to listen with: language, most results and time-out in milliseconds.</summary>
    public (string? Language, int MaxResults, long TimeoutMs)? Request { get; private set; }

    /// <summary>Whether something was said that waits for the recognizer to listen.</summary>
    public bool HasUnheardWords => waiting is not null;

    /// <summary>Speaks word by word: now if the recognizer is listening, otherwise as soon as it does.</summary>
    public void Say(string utterance)
    {
        if (!IsListening)
        {
            waiting = utterance;
            return;
        }

        session++;
        heard = utterance;
        var words = utterance.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var count = 1; count <= words.Length; count++)
        {
            var partial = string.Join(' ', words[..count]);
            DuringSession(count * SecondsPerWord, () => Tell(Callback, "onSpeechPartialResults", partial, HeadsetService.Nanoseconds));
        }

        DuringSession((words.Length + 1) * SecondsPerWord, stopListening);
    }

    public void SayHotWord() => Tell(HotWordCallback, "onHotwordDetected", HOT_WORD_ID_HELLO_ZUVO, 0.9f);

    /// <summary>Reports the error, which also ends a running session.</summary>
    public void Fail(int error)
    {
        if (IsListening)
            End("onError", error);
        else
            Tell(Callback, "onError", error);
    }

    public bool isSpeechRecognizerAvailable() => Languages.Count > 0;

    public void retryInitialization() => Tell(Callback, "onInit", Json.Write(Languages.ToArray()));

    public void startListening(string? language, int maxResult, long timeoutMs)
    {
        (IsListening, heard, Request) = (true, null, (language, maxResult, timeoutMs));
        session++;
        TellEvent(EVENT_SPEECH_BEGINNING);
        Service.Thread.PostAfter(SecondsToPrepare, () =>
        {
            if (IsListening)
                TellEvent(EVENT_SPEECH_READY);
        });
        DuringSession(timeoutMs / 1000.0, () => Fail(ERROR_SPEECH_TIMEOUT));

        if (Interlocked.Exchange(ref waiting, null) is { } utterance)
            Say(utterance);
    }

    // A session always ends in a result or an error: a dictation waits for one of the two.
    public void stopListening()
    {
        if (!IsListening)
            return;

        if (string.IsNullOrWhiteSpace(heard))
            Fail(ERROR_NO_MATCH);
        else
            End("onSpeechResults", heard, HeadsetService.Nanoseconds);
    }

    public void cancelListening()
    {
        if (IsListening)
            Tell(Callback, "onSpeechCancelled", "Cancelled by the application", HeadsetService.Nanoseconds);
        IsListening = false;
    }

    internal override void Die()
    {
        base.Die();
        IsListening = false;
    }

    private protected override void OnRegistered(string @interface)
    {
        if (@interface == Callback)
            retryInitialization();
    }

    private void End(string outcome, params object?[] arguments)
    {
        IsListening = false;
        TellEvent(EVENT_SPEECH_END);
        Tell(Callback, outcome, arguments);
        Tell(Callback, "onSpeechSessionEnd", HeadsetService.Nanoseconds);
    }

    private void TellEvent(int eventId) => Tell(Callback, "onSpeechEvent", eventId, HeadsetService.Nanoseconds);

    private void DuringSession(double seconds, Action action)
    {
        var started = session;
        Service.Thread.PostAfter(seconds, () =>
        {
            if (IsListening && session == started)
                action();
        });
    }
}
