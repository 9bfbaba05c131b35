namespace QuarvSDK.InputModule;

/// <summary>Where the controller's model sits for each hand, in metres from the head.</summary>
public class SO_QuarvControllerPosition
{
    /// <summary>Where a controller for either hand sits, relative to the head.</summary>
    public Vec3 universal = new(0.15f, -0.1f, 0f);
    /// <summary>Where a left-hand controller sits, relative to the head.</summary>
    public Vec3 leftHand = new(-0.15f, -0.1f, 0f);
    /// <summary>Where a right-hand controller sits, relative to the head.</summary>
    public Vec3 rightHand = new(0.15f, -0.1f, 0f);

    /// <summary>Where a controller of this hand sits, relative to the head.</summary>
    public Vec3 GetPosition(Handedness handedness) => handedness switch
    {
        Handedness.Right => rightHand,
        Handedness.Left => leftHand,
        _ => universal,
    };
}
