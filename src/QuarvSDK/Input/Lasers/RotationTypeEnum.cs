namespace QuarvSDK.InputModule;

/// <summary>What a rotation on a line faces along.</summary>
public enum RotationTypeEnum
{
    None,
    Velocity,
    RelativeToOrigin,
}
