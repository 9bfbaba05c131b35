namespace QuarvSDK.InputModule;

/// <summary>The record of the voice action.</summary>
public class VoiceEventData(UiEventSystem? eventSystem) : ButtonActionEventData(eventSystem);
