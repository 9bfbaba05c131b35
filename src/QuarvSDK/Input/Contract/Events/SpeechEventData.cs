namespace QuarvSDK.InputModule;

/// <summary>The record of a recognised phrase.</summary>
public class SpeechEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>How long the phrase took.</summary>
    public TimeSpan PhraseDuration { get; private set; }

    /// <summary>When the phrase began.</summary>
    public DateTime PhraseStartTime { get; private set; }

    /// <summary>The words heard, or null.</summary>
    public string? RecognizedText { get; private set; }
}
