namespace QuarvSDK.InputModule;

// Button actions, and sources that come and go.
public partial class QuarvInputManager
{
    private static readonly List<InputSourceInfo> detectedInputSources = [];

    private readonly BackEventData backEventData = new(null);
    private readonly HomeEventData homeEventData = new(null);
    private readonly MenuEventData menuEventData = new(null);
    private readonly IPDEventData ipdEventData = new(null);
    private readonly VoiceEventData voiceEventData = new(null);
    private readonly Fn1EventData fn1EventData = new(null);
    private readonly Fn2EventData fn2EventData = new(null);
    private readonly SourceStateEventData sourceStateEventData = new(null);

    public IReadOnlyList<InputSourceInfo> DetectedInputSources => detectedInputSources;

    public void RaiseBackAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(backEventData, InputNotices.OnBackEventHandler, source, sourceId, tags);

    public void RaiseHomeAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(homeEventData, InputNotices.OnHomeEventHandler, source, sourceId, tags);

    public void RaiseMenuAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(menuEventData, InputNotices.OnMenuEventHandler, source, sourceId, tags);

    public void RaiseIPDAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(ipdEventData, InputNotices.OnIPDEventHandler, source, sourceId, tags);

    public void RaiseVoiceAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(voiceEventData, InputNotices.OnVoiceEventHandler, source, sourceId, tags);

    public void RaiseFn1Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(fn1EventData, InputNotices.OnFn1EventHandler, source, sourceId, tags);

    public void RaiseFn2Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        RaiseAction(fn2EventData, InputNotices.fn2EventHandler, source, sourceId, tags);

    public void RaiseSourceDetected(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        if (!detectedInputSources.Exists(known => known.Matches(source, sourceId)))
            detectedInputSources.Add(new InputSourceInfo(source, sourceId));

        sourceStateEventData.Initialize(source, sourceId, tags);
        HandleEvent(sourceStateEventData, InputNotices.OnSourceDetectedEventHandler);
    }

    public void RaiseSourceLost(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        detectedInputSources.RemoveAll(known => known.Matches(source, sourceId));
        sourceStateEventData.Initialize(source, sourceId, tags);
        HandleEvent(sourceStateEventData, InputNotices.OnSourceLostEventHandler);
    }

    /// <summary>Does nothing: gamepads are announced by the interaction manager's connection events.</summary>
    public void RaiseGamePadDetected(IInputSource? source, uint sourceId, string gamePadName) { }

    /// <inheritdoc cref="RaiseGamePadDetected"/>
    public void RaiseGamePadLost(IInputSource? source, uint sourceId, string gamePadName) { }

    private void RaiseAction<T>(ButtonActionEventData record, Action<T, UiEvent?> notice, IInputSource? source, uint id, object[]? tags)
        where T : class
    {
        record.Initialize(source, id, tags);
        HandleEvent(record, notice);
    }
}
