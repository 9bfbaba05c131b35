namespace QuarvSDK.InputModule;

/// <summary>Button actions and sources that come and go, each kind delivered in its own reused record.</summary>
internal sealed class ActionEvents(QuarvInputManager input)
{
    private readonly BackEventData backEventData = new(null);
    private readonly HomeEventData homeEventData = new(null);
    private readonly MenuEventData menuEventData = new(null);
    private readonly IPDEventData ipdEventData = new(null);
    private readonly VoiceEventData voiceEventData = new(null);
    private readonly Fn1EventData fn1EventData = new(null);
    private readonly Fn2EventData fn2EventData = new(null);
    private readonly SourceStateEventData sourceStateEventData = new(null);

    public void Back(IInputSource? source, uint id, object[]? tags) =>
        Raise(backEventData, InputNotices.OnBackEventHandler, source, id, tags);

    public void Home(IInputSource? source, uint id, object[]? tags) =>
        Raise(homeEventData, InputNotices.OnHomeEventHandler, source, id, tags);

    public void Menu(IInputSource? source, uint id, object[]? tags) =>
        Raise(menuEventData, InputNotices.OnMenuEventHandler, source, id, tags);

    public void IPD(IInputSource? source, uint id, object[]? tags) =>
        Raise(ipdEventData, InputNotices.OnIPDEventHandler, source, id, tags);

    public void Voice(IInputSource? source, uint id, object[]? tags) =>
        Raise(voiceEventData, InputNotices.OnVoiceEventHandler, source, id, tags);

    public void Fn1(IInputSource? source, uint id, object[]? tags) =>
        Raise(fn1EventData, InputNotices.OnFn1EventHandler, source, id, tags);

    public void Fn2(IInputSource? source, uint id, object[]? tags) =>
        Raise(fn2EventData, InputNotices.fn2EventHandler, source, id, tags);

    public void SourceState(Action<ISourceStateHandler, UiEvent?> notice, IInputSource? source, uint id, object[]? tags)
    {
        sourceStateEventData.Initialize(source, id, tags);
        input.HandleEvent(sourceStateEventData, notice);
    }

    private void Raise<T>(ButtonActionEventData record, Action<T, UiEvent?> notice, IInputSource? source, uint id, object[]? tags)
        where T : class
    {
        record.Initialize(source, id, tags);
        input.HandleEvent(record, notice);
    }
}
