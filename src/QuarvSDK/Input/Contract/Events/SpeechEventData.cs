namespace QuarvSDK.InputModule;

/// <summary>The record of a recognised phrase.</summary>
public class SpeechEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public TimeSpan PhraseDuration { get; private set; }

    public DateTime PhraseStartTime { get; private set; }

    public string? RecognizedText { get; private set; }
}
