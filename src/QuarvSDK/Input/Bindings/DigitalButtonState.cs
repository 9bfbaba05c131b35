namespace QuarvSDK.InputModule;

/// <summary>A kind of press.</summary>
public enum DigitalButtonState
{
    SingleClick,
    LongPress,
    DoublePress,
}
