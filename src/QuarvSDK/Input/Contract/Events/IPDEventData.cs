namespace QuarvSDK.InputModule;

/// <summary>The record of the request to calibrate the distance between the eyes.</summary>
public class IPDEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
