namespace QuarvSDK.InputModule;

/// <summary>What a rotation on a line faces along.</summary>
public enum RotationTypeEnum
{
    /// <summary>The points are not turned.</summary>
    None,
    /// <summary>The points face the line's direction of travel.</summary>
    Velocity,
    /// <summary>The points face away from the line's start.</summary>
    RelativeToOrigin,
}
