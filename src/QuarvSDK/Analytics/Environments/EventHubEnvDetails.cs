namespace QuarvSDK;

/// <summary>One environment's event hub and the shared-access key that opens it.</summary>
public class EventHubEnvDetails
{
    /// <summary>Whether the event hub is used.</summary>
    public bool isInUse = true;
    /// <summary>The shared access key; a secret, from the settings, never logged.</summary>
    public string key = "";
    /// <summary>The name of the key.</summary>
    public string keyName = "";
    /// <summary>The hub's host.</summary>
    public string hostName = "";
    /// <summary>The path of the hub's entry.</summary>
    public string entryPath = "";
}
