namespace QuarvSDK.InputModule;

/// <summary>What an input source can report.</summary>
[Flags]
public enum SupportedInputInfo
{
    /// <summary>Nothing.</summary>
    None = 0,
    /// <summary>Where the pointer starts.</summary>
    PointerPosition = 1,
    /// <summary>How the pointer is turned.</summary>
    PointerRotation = 2,
    /// <summary>A pointing ray.</summary>
    Pointing = 4,
    /// <summary>A thumbstick.</summary>
    Thumbstick = 8,
    /// <summary>A trackpad.</summary>
    Touchpad = 16,
    /// <summary>A select button.</summary>
    Select = 32,
    /// <summary>A menu button.</summary>
    Menu = 64,
    /// <summary>A grasp.</summary>
    Grasp = 128,
    /// <summary>Where the grip is.</summary>
    GripPosition = 256,
    /// <summary>How the grip is turned.</summary>
    GripRotation = 512,
}
