namespace QuarvSDK.InputModule;

/// <summary>Where a manipulation takes its rotation from.</summary>
public enum Movement3DOF
{
    /// <summary>Nothing turns the object.</summary>
    None,
    /// <summary>The controller's turn turns the object.</summary>
    Controller,
    /// <summary>The head's turn turns the object.</summary>
    Camera,
}
