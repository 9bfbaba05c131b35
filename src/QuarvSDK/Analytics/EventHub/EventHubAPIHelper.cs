using System.Text;
using EventhubServices.Shared;
using QuarvSDK;

namespace EventhubServices;

/// <summary>Sends single JSON events to the event hub, each signed anew with a shared-access signature.</summary>
public static class EventHubAPIHelper
{
    private const long TokenLifeSeconds = 7 * 24 * 60 * 60;

    private static string Key = "";
    private static string? KeyName;
    private static bool isInit;

    /// <summary>The hub's address, set by <see cref="Init"/>.</summary>
    public static string BASE_URL { get; internal set; } = "";

    /// <summary>A new token at each read. It opens the hub for a week: never log it.</summary>
    public static string EVENTHUB_TOKEN => CreateToken(BASE_URL, KeyName ?? AnalyticsSettings.DefaultPolicyName, Key);

    /// <summary>Sets the hub's host, key and entry, and makes its token.</summary>
    public static void Init(string _hostName, string _keyName, string _key, string _entryPath) =>
        (BASE_URL, KeyName, Key, isInit) = ($"https://{_hostName}/{_entryPath}/messages", _keyName, _key, true);

    /// <summary>A shared access signature for a resource, signed with the key.</summary>
    public static string CreateToken(string resourceUri, string keyName, string key)
    {
        var expiry = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() + TokenLifeSeconds;
        var resource = Uri.EscapeDataString(resourceUri);

        // The hub signs with the key's Base64 text itself, not with the bytes that it stands for.
        var signature = Utilities.ComputeHmac256(Encoding.UTF8.GetBytes(key), $"{resource}\n{expiry}");
        return $"SharedAccessSignature sr={resource}&sig={Uri.EscapeDataString(signature)}&se={expiry}&skn={keyName}";
    }

    /// <summary>Logs an error when the hub has not been set up.</summary>
    public static void CheckForInit()
    {
        if (!isInit)
        {
            throw new InvalidOperationException(
                $"EventHubAPIHelper is not initiliazed, please Call Init() before raising any events.\n{Environment.StackTrace}");
        }
    }

    /// <summary>Returns at once; one of the callbacks is given the reply's body later, on the main thread. Nothing is retried.</summary>
    public static void CallEventForEventHub(string? jsonPayload, Action<string>? onResponse, Action<string>? onError) =>
        Send(jsonPayload ?? "", onResponse, onError).Forget();

    private static async Task Send(string jsonPayload, Action<string>? onResponse, Action<string>? onError)
    {
        CheckForInit();
        var request = Http.Post(BASE_URL, jsonPayload);
        request.AddHeaders();
        await request.SendAsync();
        if (request.HasAnyError())
        {
            Log.Error($"An Error Ocurred while raising the event: \n{request.Text}\n{request.Error}");
            onError?.Invoke(request.Text);
        }
        else
        {
            onResponse?.Invoke(request.Text);
        }
    }
}
