using static QuarvSDK.AnalyticsSettings;

namespace QuarvSDK;

// The back ends. Whatever identifies or unlocks one comes from the deployment's settings.
public abstract partial class QuarvAnalyticsAPI
{
    /// <summary>The account id of production, from the settings.</summary>
    public static string PROD_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.Production);
    /// <summary>The account token of production, from the settings.</summary>
    public static string PROD_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.Production);
    /// <summary>The account region.</summary>
    public static string PROD_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    /// <summary>The address of production's event filter.</summary>
    public static string PROD_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.Production);

    /// <summary>The account id before production, from the settings.</summary>
    public static string PRE_PROD_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.PreProduction);
    /// <summary>The account token before production, from the settings.</summary>
    public static string PRE_PROD_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.PreProduction);
    /// <summary>The account region.</summary>
    public static string PRE_PROD_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    /// <summary>The address of the event filter before production.</summary>
    public static string PRE_PROD_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.PreProduction);

    /// <summary>The account id of acceptance testing, from the settings.</summary>
    public static string UAT_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.UAT);
    /// <summary>The account token of acceptance testing, from the settings.</summary>
    public static string UAT_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.UAT);
    /// <summary>The account region.</summary>
    public static string UAT_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    /// <summary>The address of the event filter of acceptance testing.</summary>
    public static string UAT_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.UAT);

    /// <summary>The account id before acceptance testing, from the settings.</summary>
    public static string PRE_UAT_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.PreUAT);
    /// <summary>The account token before acceptance testing, from the settings.</summary>
    public static string PRE_UAT_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.PreUAT);
    /// <summary>The account region.</summary>
    public static string PRE_UAT_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    /// <summary>The address of the event filter before acceptance testing.</summary>
    public static string PRE_UAT_CLEVERTAP_ENV_HOST => FilterUrl(AnalyticsEnvironment.PreUAT);

    /// <summary>The account id of development, from the settings.</summary>
    public static string DEV_CLEVERTAP_ACCOUNT_ID => AccountId(AnalyticsEnvironment.Dev);
    /// <summary>The account token of development, from the settings.</summary>
    public static string DEV_CLEVERTAP_ACCOUNT_TOKEN => AccountToken(AnalyticsEnvironment.Dev);
    /// <summary>The account region.</summary>
    public static string DEV_CLEVERTAP_ACCOUNT_REGION => AccountRegion;
    /// <summary>The address of the event filter of development.</summary>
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
