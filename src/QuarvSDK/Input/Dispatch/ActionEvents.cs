namespace QuarvSDK.InputModule;

/// <summary>Button actions and sources that come and go, each kind delivered in its own reused record.</summary>
internal sealed class ActionEvents(QuarvInputManager input)
{
    public readonly BackEventData Back = new(null);
    public readonly HomeEventData Home = new(null);
    public readonly MenuEventData Menu = new(null);
    public readonly IPDEventData IPD = new(null);
    public readonly VoiceEventData Voice = new(null);
    public readonly Fn1EventData Fn1 = new(null);
    public readonly Fn2EventData Fn2 = new(null);

    private readonly SourceStateEventData sourceState = new(null);

    public void Raise<T>(ButtonActionEventData record, Action<T, UiEvent?> notice, IInputSource? source, uint id, object[]? tags)
        where T : class
    {
        record.Initialize(source, id, tags);
        input.HandleEvent(record, notice);
    }

    public void SourceState(Action<ISourceStateHandler, UiEvent?> notice, IInputSource? source, uint id, object[]? tags)
    {
        sourceState.Initialize(source, id, tags);
        input.HandleEvent(sourceState, notice);
    }
}
