namespace QuarvSDK.Analytics;

/// <summary>Fetches which event names each receiving back end accepts, and keeps the lists for the next start.</summary>
public class AnalyticsFilter : SimpleSingleton<AnalyticsFilter>
{
    /// <summary>The preference key of the hub's cached event list.</summary>
    public const string PF_KEY_ENV_LIST_POWER_BI = "eventListPowerBi";
    /// <summary>The preference key of the events service's cached event list.</summary>
    public const string PF_KEY_ENV_LIST_CLEVER_TAP = "eventLisCleverTap";
    /// <summary>What a missing cached list reads as.</summary>
    public const string PF_DEFAULT_VALUE = "nothing is here";

    private const float RetrySeconds = 10;

    // Two lists of event names; a reply that runs past this is not one.
    private const int LargestList = 256 << 10;

    private bool universalAllowed;
    private string[]? eventArrPowerBI = ReadStoredList(PF_KEY_ENV_LIST_POWER_BI);
    private string[]? eventArrCleverTap = ReadStoredList(PF_KEY_ENV_LIST_CLEVER_TAP);

    private AnalyticsFilter(string url)
    {
        isInit = eventArrPowerBI is not null && eventArrCleverTap is not null;
        FetchLists(url).Forget();
    }

    /// <summary>Raised on the main thread once the service has answered, well or badly.</summary>
    public static event Action? OnFilterReady;

    /// <summary>Whether the lists are usable.</summary>
    public static bool isInit { get; private set; }

    /// <summary>The filter, once made; null before.</summary>
    public static AnalyticsFilter? Instance
    {
        get
        {
            if (isInit)
                return UniqueInstance;
            Log.Error("Filter is on initialized");
            return null;
        }
    }

    /// <summary>Makes the filter, which fetches its lists from this address.</summary>
    public static void Create(string url) => Init(new AnalyticsFilter(url));

    /// <summary>Whether the events service takes this event.</summary>
    public bool CleverTapIsEventAvailable(string eventName) => Allows(eventArrCleverTap, eventName);

    /// <summary>Whether the event hub takes this event.</summary>
    public bool EventHubIsEventAvailable(string eventName) => Allows(eventArrPowerBI, eventName);

    // The default text is no JSON, so "nothing stored" and "damaged" both read as no list.
    private static string[]? ReadStoredList(string key) =>
        Json.TryRead<string[]>(Preferences.Get(key, PF_DEFAULT_VALUE), out var list) ? list : null;

    private static string[]? StoreList(HostData?[] hosts, string receiver, string key)
    {
        var list = Array.Find(hosts, host => host?.reciever == receiver)?.eventCode;
        if (list is not null)
            Preferences.Set(key, Json.Write(list));
        return list;
    }

    private bool Allows(string[]? list, string eventName) => universalAllowed || (list?.Contains(eventName.Trim()) ?? false);

    private async Task FetchLists(string url)
    {
        HttpRequest request;
        while ((request = await new HttpRequest(HttpMethod.Get, url) { LargestReply = LargestList }.SendAsync()).Outcome == HttpOutcome.ConnectionFailed)
            await Clock.Delay(RetrySeconds);

        if (!request.Failed)
            Log.Info($"Response from API: {url} | {request.Text}");

        if (!request.Failed && Json.TryRead<Response>(request.Text, out var response) && response.data is { } hosts)
        {
            eventArrPowerBI = StoreList(hosts, "POWERBI", PF_KEY_ENV_LIST_POWER_BI) ?? eventArrPowerBI;
            eventArrCleverTap = StoreList(hosts, "CLEVERTAP", PF_KEY_ENV_LIST_CLEVER_TAP) ?? eventArrCleverTap;
        }
        else
        {
            Log.Error($"Error while requesting for the event list: {request.Error ?? "The reply cannot be read"}");
            universalAllowed = true;
        }

        isInit = true;
        OnFilterReady?.Invoke();
    }

    /// <summary>The service's reply.</summary>
    public class Response
    {
        /// <summary>The reply's status.</summary>
        public string? status;
        /// <summary>The lists, one for each receiver.</summary>
        public HostData?[]? data;
    }

    /// <summary>The event names that one receiver accepts.</summary>
    public class HostData
    {
        /// <summary>The events that the receiver takes.</summary>
        public string[]? eventCode;
        /// <summary>The list's record id.</summary>
        public string? _id;
        /// <summary>The list's id.</summary>
        public string? id;
        /// <summary>The receiver that the list is for.</summary>
        public string? reciever;
        /// <summary>The product that the list is for.</summary>
        public string? product;
    }
}
