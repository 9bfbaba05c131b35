namespace QuarvSDK.InputModule;

/// <summary>The record of the first function action.</summary>
public class Fn1EventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
