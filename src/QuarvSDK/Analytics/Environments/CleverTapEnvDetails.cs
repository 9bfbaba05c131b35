namespace QuarvSDK;

/// <summary>One environment's account with the mobile analytics service.</summary>
public class CleverTapEnvDetails
{
    public bool isInUse = true;
    public string accountId = "";
    public string accountAuthToken = "";
    public string accountRegion = "";
    public int debugLevel;
    public bool enablePersionalization = true;
}
