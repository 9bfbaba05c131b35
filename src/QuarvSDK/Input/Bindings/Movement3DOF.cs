namespace QuarvSDK.InputModule;

/// <summary>Where a manipulation takes its rotation from.</summary>
public enum Movement3DOF
{
    None,
    Controller,
    Camera,
}
