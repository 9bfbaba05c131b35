namespace NetworkConnectionUtility;

/// <summary>The network queries of the SDK's surface; no host supplies them, so each gives its "unknown" answer.</summary>
public class QuarvNetworkManager
{
    public void Pause() { }

    public void Resume() { }

    public int GetUpstreamBandwidth() => -1;

    public int GetDownstreamBandwidth() => -1;

    public string CheckNetworkSpeed() => "";

    public bool IsConnected() => false;

    public bool IsConnectedMobile() => false;

    public bool IsConnectedWifi() => false;
}
