namespace QuarvSDK.InputModule;

/// <summary>A kind of press.</summary>
public enum DigitalButtonState
{
    /// <summary>A single click.</summary>
    SingleClick,
    /// <summary>A long press.</summary>
    LongPress,
    /// <summary>A double press.</summary>
    DoublePress,
}
