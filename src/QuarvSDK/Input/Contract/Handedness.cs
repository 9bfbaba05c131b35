namespace QuarvSDK.InputModule;

/// <summary>The hand that a controller is held in.</summary>
public enum Handedness
{
    /// <summary>Either hand.</summary>
    Universal = -1,
    /// <summary>The left hand.</summary>
    Left = 1,
    /// <summary>The right hand.</summary>
    Right = 0,
}
