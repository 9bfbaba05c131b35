namespace NetworkConnectionUtility;

/// <summary>The listener of <see cref="QuarvNetworkManager"/>; it ignores what it is told.</summary>
public class NetworkListenerCallbacks
{
    /// <summary>Does nothing.</summary>
    public void onNetworkResponse(int networkCode, string networkStatus) { }

    /// <summary>Does nothing.</summary>
    public void networkSpeed(int upSpeed, int downSpeed) { }
}
