namespace QuarvSDK.InputModule;

/// <summary>The record of the back action.</summary>
public class BackEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
