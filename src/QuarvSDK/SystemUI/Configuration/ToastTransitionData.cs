namespace QuarvSDK.UI;

/// <summary>How a toast slides in, waits and slides out.</summary>
public class ToastTransitionData
{
    /// <summary>Whether the common settings' transition takes the place of this one.</summary>
    public bool useCommon = true;

    public Vec3 startPosition;
    public Vec3 targetPosition;
    public float transitionDuration;
    public float waitDuration;
}
