namespace QuarvSDK;

/// <summary>One environment's account with the mobile analytics service.</summary>
public class CleverTapEnvDetails
{
    /// <summary>Whether the events service is used.</summary>
    public bool isInUse = true;
    /// <summary>The account's id.</summary>
    public string accountId = "";
    /// <summary>The account's token; a secret, from the settings, never logged.</summary>
    public string accountAuthToken = "";
    /// <summary>The account's region.</summary>
    public string accountRegion = "";
    /// <summary>How much the service logs.</summary>
    public int debugLevel;
    /// <summary>Whether the service personalises.</summary>
    public bool enablePersionalization = true;
}
