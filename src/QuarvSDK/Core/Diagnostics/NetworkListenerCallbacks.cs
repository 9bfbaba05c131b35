namespace NetworkConnectionUtility;

/// <summary>The listener of <see cref="QuarvNetworkManager"/>; it ignores what it is told.</summary>
public class NetworkListenerCallbacks
{
    public void onNetworkResponse(int networkCode, string networkStatus) { }

    public void networkSpeed(int upSpeed, int downSpeed) { }
}
