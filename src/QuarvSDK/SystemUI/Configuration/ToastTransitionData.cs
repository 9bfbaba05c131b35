namespace QuarvSDK.UI;

/// <summary>How a toast slides in, waits and slides out.</summary>
public class ToastTransitionData
{
    /// <summary>Whether the common settings' transition takes the place of this one.</summary>
    public bool useCommon = true;

    /// <summary>Where a toast starts, relative to its place.</summary>
    public Vec3 startPosition;
    /// <summary>Where it comes to rest.</summary>
    public Vec3 targetPosition;
    /// <summary>Seconds that its move takes.</summary>
    public float transitionDuration;
    /// <summary>Seconds that it stays.</summary>
    public float waitDuration;
}
