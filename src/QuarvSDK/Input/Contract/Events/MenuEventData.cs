namespace QuarvSDK.InputModule;

/// <summary>The record of the menu action.</summary>
public class MenuEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
