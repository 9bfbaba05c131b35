namespace QuarvSDK;

/// <summary>One environment's event hub and the shared-access key that opens it.</summary>
public class EventHubEnvDetails
{
    public bool isInUse = true;
    public string key = "";
    public string keyName = "";
    public string hostName = "";
    public string entryPath = "";
}
