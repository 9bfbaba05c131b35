namespace NetworkConnectionUtility;

/// <summary>The network queries of the SDK's surface; no host supplies them, so each gives its "unknown" answer.</summary>
public class QuarvNetworkManager
{
    /// <summary>Does nothing.</summary>
    public void Pause() { }

    /// <summary>Does nothing.</summary>
    public void Resume() { }

    /// <summary>Not measured: -1.</summary>
    public int GetUpstreamBandwidth() => -1;

    /// <summary>Not measured: -1.</summary>
    public int GetDownstreamBandwidth() => -1;

    /// <summary>Not measured: empty.</summary>
    public string CheckNetworkSpeed() => "";

    /// <summary>Not known: false.</summary>
    public bool IsConnected() => false;

    /// <summary>Not known: false.</summary>
    public bool IsConnectedMobile() => false;

    /// <summary>Not known: false.</summary>
    public bool IsConnectedWifi() => false;
}
