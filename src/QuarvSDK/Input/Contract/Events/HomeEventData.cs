namespace QuarvSDK.InputModule;

/// <summary>The record of the home action.</summary>
public class HomeEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
