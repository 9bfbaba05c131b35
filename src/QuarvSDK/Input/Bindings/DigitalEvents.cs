namespace QuarvSDK.InputModule;

/// <summary>A controller button that an action can be bound to.</summary>
public enum DigitalEvents
{
    None,
    Home,
    App,
    TrackPad,
    Trigger,
}
