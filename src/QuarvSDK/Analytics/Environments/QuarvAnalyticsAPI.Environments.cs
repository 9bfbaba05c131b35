using static QuarvSDK.AnalyticsSettings;

namespace QuarvSDK;

// The back ends. Whatever identifies or unlocks one comes from the deployment's settings.
public abstract partial class QuarvAnalyticsAPI
{
    public static string PROD_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.Production);
    public static string PROD_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.Production);
    public static string PROD_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    public static string PROD_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.Production);

    public static string PRE_PROD_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.PreProduction);
    public static string PRE_PROD_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.PreProduction);
    public static string PRE_PROD_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    public static string PRE_PROD_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.PreProduction);

    public static string UAT_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.UAT);
    public static string UAT_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.UAT);
    public static string UAT_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    public static string UAT_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.UAT);

    public static string PRE_UAT_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.PreUAT);
    public static string PRE_UAT_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.PreUAT);
    public static string PRE_UAT_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    public static string PRE_UAT_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.PreUAT);

    public static string DEV_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.Dev);
    public static string DEV_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.Dev);
    public static string DEV_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    public static string DEV_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.Dev);

    /// <summary>A new table of the seven environments.</summary>
    public static AnalyticsEnvData[] GetAnalyticsEnvData()
    {
        var dev = Row(AnalyticsEnvironment.Dev, "analtytics-event-hub-dev");
        dev.CleverTap.debugLevel = 3;
        var production = Row(AnalyticsEnvironment.Production, "analytics-prod");
        production.EventHub.keyName = "send";
        return
        [
            dev,
            Row(AnalyticsEnvironment.UAT, "analtytics-event-hub-uat"),
            Row(AnalyticsEnvironment.PreUAT, "analtytics-event-hub-pre-uat"),
            production,
            Row(AnalyticsEnvironment.PreProduction, "analytics-event-hub-preprod"),
            Row(AnalyticsEnvironment.Sit, "analtytics-event-hub-sit", borrowsFrom: dev),
            Row(AnalyticsEnvironment.QA, "analtytics-event-hub-qa", borrowsFrom: dev),
        ];
    }

    private static AnalyticsEnvData Row(AnalyticsEnvironment environment, string entryPath, AnalyticsEnvData? borrowsFrom = null) => new()
    {
        environment = environment,
        filterUrl = borrowsFrom?.filterUrl ?? FilterUrl(environment),
        EventHub = new() { hostName = HubHost, keyName = DefaultPolicyName, key = HubKey(environment), entryPath = entryPath },
        CleverTap = borrowsFrom?.CleverTap ?? new()
        {
            accountId = AccountId(environment),
            accountAuthToken = AccountToken(environment),
            accountRegion = AccountRegion,
        },
    };
}
