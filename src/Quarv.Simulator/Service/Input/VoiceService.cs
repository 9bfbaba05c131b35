namespace Quarv.Simulator.Service;

/// <summary>A speech recognizer that hears whatever is given to <see cref="Say"/>.</summary>
[JavaName(HeadsetService.Package + "voice.VoiceAPI")]
public sealed class VoiceService(HeadsetService service) : ServiceArea(service, Callback, HotWordCallback)
{
    /// <summary>The user began to speak.</summary>
    public const int EVENT_SPEECH_BEGINNING = 1;
    /// <summary>The recogniser is listening.</summary>
    public const int EVENT_SPEECH_READY = 2;
    /// <summary>The user stopped speaking.</summary>
    public const int EVENT_SPEECH_END = -1;

    /// <summary>Recording failed.</summary>
    public const int ERROR_AUDIO = 1;
    /// <summary>The server failed.</summary>
    public const int ERROR_SERVER = 2;
    /// <summary>The request was wrong.</summary>
    public const int ERROR_CLIENT = 3;
    /// <summary>The network failed.</summary>
    public const int ERROR_NETWORK = 4;
    /// <summary>Nothing matched.</summary>
    public const int ERROR_NO_MATCH = 5;
    /// <summary>Nobody spoke in time.</summary>
    public const int ERROR_SPEECH_TIMEOUT = 6;
    /// <summary>The recogniser is busy.</summary>
    public const int ERROR_RECOGNIZER_BUSY = 7;
    /// <summary>The recogniser could not start up.</summary>
    public const int ERROR_INITIALIZATION_FAIL = 8;
    /// <summary>The microphone permission is missing.</summary>
    public const int ERROR_INSUFFICIENT_PERMISSIONS = 9;
    /// <summary>Starting up took too long or the internet is missing.</summary>
    public const int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET = 10;

    /// <summary>The wake phrase.</summary>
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

    /// <summary>Whether it listens.</summary>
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

    /// <summary>Reports the wake phrase, as if the user said it.</summary>
    public void SayHotWord() => Tell(HotWordCallback, "onHotwordDetected", HOT_WORD_ID_HELLO_ZUVO, 0.9f);

    /// <summary>Reports the error, which also ends a running session.</summary>
    public void Fail(int error)
    {
        if (IsListening)
            End("onError", error);
        else
            Tell(Callback, "onError", error);
    }

    /// <summary>Whether a language is available.</summary>
    public bool isSpeechRecognizerAvailable() => Languages.Count > 0;

    /// <summary>Starts up again and reports the languages.</summary>
    public void retryInitialization() => Tell(Callback, "onInit", Json.Write(Languages.ToArray()));

    /// <summary>Starts listening in a language.</summary>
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
    /// <summary>Stops listening and reports what was heard.</summary>
    public void stopListening()
    {
        if (!IsListening)
            return;

        if (string.IsNullOrWhiteSpace(heard))
            Fail(ERROR_NO_MATCH);
        else
            End("onSpeechResults", heard, HeadsetService.Nanoseconds);
    }

    /// <summary>Stops listening and drops what was heard.</summary>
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
