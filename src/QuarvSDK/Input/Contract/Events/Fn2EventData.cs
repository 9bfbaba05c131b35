namespace QuarvSDK.InputModule;

/// <summary>The record of the second function action.</summary>
public class Fn2EventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
