namespace QuarvSDK.InputModule;

/// <summary>A controller button that an action can be bound to.</summary>
public enum DigitalEvents
{
    /// <summary>No button.</summary>
    None,
    /// <summary>The home button.</summary>
    Home,
    /// <summary>The app button.</summary>
    App,
    /// <summary>The trackpad's click.</summary>
    TrackPad,
    /// <summary>The trigger.</summary>
    Trigger,
}
