namespace QuarvSDK.InputModule;

/// <summary>The hand that a controller is held in.</summary>
public enum Handedness
{
    Universal = -1,
    Left = 1,
    Right = 0,
}
