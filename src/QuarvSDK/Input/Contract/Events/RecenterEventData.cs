namespace QuarvSDK.InputModule;

/// <summary>The record of a recenter.</summary>
public class RecenterEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
