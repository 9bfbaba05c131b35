namespace QuarvSDK;

/// <summary>The scene component through which the SDK writes analytics events; writes before the service is ready are dropped.</summary>
public partial class QuarvAnalyticsManager : QuarvPersistance<QuarvAnalyticsManager>
{
    private const int LowBatteryPercent = 30;
    private const int CriticalBatteryPercent = 20;

    /// <summary>The back end; only the iPhone uses it.</summary>
    public AnalyticsEnvironment analyticsEnv;

    private readonly bool isEditorSafe = !App.IsEditor;
    private readonly Hearing heard = new();

    // Guards the ready queue together with the ready flag, so that no write slips between the two.
    private readonly Lock gate = new();
    private readonly Queue<Action<QuarvAnalyticsAPI>> analyticsEvents = new();

    private QuarvAnalyticsAPI? analyticsAPI;
    private QuarvCommonAPI? commonAPI;
    private volatile bool isReady;
    private volatile bool isApplicationPause;

    // A foreground period runs from an opening to the next pause. The launch resumes too, and must not open a second.
    private volatile bool isOpen;
    private DateTime appOpenTime;
    private BatteryEvents lowLevel;

    /// <summary>An error of the common part that analytics runs on, after which events are no longer sent; raised on the service's thread.</summary>
    public event Action<int>? onServiceError;

    /// <summary>The host asks the common part to free memory; raised on the service's thread.</summary>
    public event Action<int>? onTrimMemory;

    /// <summary>Analytics can send, and the events held until now go out; raised on the service's thread.</summary>
    public event Action? onServiceReady;

    private enum BatteryEvents
    {
        Armed,
        LowWritten,
        CriticalWritten,
    }

    /// <summary>Whether the service's analytics can take events now; before, events are held and sent once it can.</summary>
    public bool isAnalyticsAPIReady => isReady;

    /// <summary>The flavour number handed to the iPhone's native binding.</summary>
    public int EnvForMixpanel { get; private set; }

    /// <summary>The row of the environment table for the chosen environment; null, with an error logged, when it has none.</summary>
    public AnalyticsEnvData? GetAnalyticsEnvData
    {
        get
        {
            var table = QuarvAnalyticsAPI.GetAnalyticsEnvData();
            var index = Array.FindIndex(table, row => row.environment == analyticsEnv);
            Log.Info($"Index of the environment: {index} | {analyticsEnv}");
            if (index >= 0)
                return table[index];
            Log.Error("There is no entry for the give Environment in the Analytics Environment List");
            return null;
        }
    }

    /// <summary>Where the chosen environment's event filter list comes from.</summary>
    public string GetAnalyticsEnvHost => AnalyticsSettings.FilterUrl(analyticsEnv switch
    {
        AnalyticsEnvironment.Production or AnalyticsEnvironment.PreUAT or
            AnalyticsEnvironment.UAT or AnalyticsEnvironment.Dev => analyticsEnv,
        _ => AnalyticsEnvironment.PreProduction,
    });

    private QuarvAnalyticsAPI? ReadyApi => isEditorSafe && isReady ? analyticsAPI : null;

    /// <summary>Sends an event without parameters, or holds it until analytics is ready.</summary>
    public void WriteEvent(string? eventCode) => ReadyApi?.writeEvent(eventCode);

    /// <summary>Sends an event with parameters, or holds it until analytics is ready.</summary>
    public void WriteEvent(string? eventCode, Dictionary<string, object>? paramaters) => ReadyApi?.writeEvent(eventCode, paramaters);

    /// <summary>Sends an event with text parameters, or holds it until analytics is ready.</summary>
    public void WriteEvent(string? eventCode, Dictionary<string, string>? paramaters) => ReadyApi?.writeEvent(eventCode, paramaters);

    /// <summary>Sends an event with parameters and the time it happened, in ms since 1970.</summary>
    public void WriteEvent(string? eventCode, Dictionary<string, object>? paramaters, long timeStamp) =>
        ReadyApi?.writeEvent(eventCode, paramaters, timeStamp);

    /// <summary>Adds an event with its parameters as flat JSON to the batch that WriteMultiEvent sends.</summary>
    public void AdMultiEvents(string? eventCode, string paramaters) => ReadyApi?.AdMultiEvents(eventCode, paramaters);

    /// <summary>Adds an event without parameters to the batch that WriteMultiEvent sends.</summary>
    public void AdMultiEvents(string? eventCode) => ReadyApi?.AdMultiEvents(eventCode);

    /// <summary>Sends the batch of events added so far.</summary>
    public void WriteMultiEvent() => ReadyApi?.writeMultiEvent();

    /// <summary>Stores a value that the service adds to every event.</summary>
    public void setAnalyticsData(string? key, string value) => ReadyApi?.setAnalyticsData(key, value);

    /// <summary>Whether the user allows analytics; false until analytics is ready.</summary>
    public bool IsEnabled() => ReadyApi?.isEnabled() ?? false;

    /// <summary>Stops or resumes collecting events on the service.</summary>
    public void ToggleAnalytics(bool disable) => ReadyApi?.toggleStatus(disable);

    /// <summary>Gives the service the signed-in user's identity token.</summary>
    public void SetUserIdentity(string userIdentityToken) => ReadyApi?.SetUserIdentityToken(userIdentityToken);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        int? flavour = analyticsEnv switch
        {
            AnalyticsEnvironment.PreProduction => 2,
            AnalyticsEnvironment.Production => 1,
            AnalyticsEnvironment.Dev or AnalyticsEnvironment.Sit or AnalyticsEnvironment.QA => 0,
            _ => null,
        };
        if (flavour is null)
            return;
        EnvForMixpanel = flavour.Value;
        QuarvAnalyticsIOSNativeAPIBinding.Initialize(EnvForMixpanel, "consumer");
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        // A duplicate is about to be destroyed; on its way out it would unregister the proxy that it shares with the survivor.
        if (!isEditorSafe || Instance != this)
            return;
        commonAPI = QuarvCommonAPI.Instance;
        heard.Set(on: true, hear =>
        {
            hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onServiceError, OnServiceError);
            hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onTrimMemory, OnTrimMemory);
            hear.InPlace(() => ref QuarvCommonAPI.CoreCallback.onServicesReady, OnServiceReady);
            hear.InPlace(() => ref QuarvPlatformManager.OnBatteryLevelChanged, OnBatterLevelChanged);
        });
        commonAPI.RegisterCoreCallback();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => Disconnect();

    /// <inheritdoc/>
    protected override void OnQuit() => Disconnect();

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        isApplicationPause = paused;
        if (!paused)
        {
            if (!isOpen)
                RaiseOnAppOpenAnalyticsCall();
            return;
        }

        isOpen = false;
        if (isReady)
            WriteEvent(EVENT_wyd_appClose, Parameter(PARAMETERS_WYD_TIME!, (float)(Clock.UtcNow - appOpenTime).TotalMinutes));
    }

    private static Dictionary<string, object> Parameter(string name, object value) => new() { [name] = value };

    private void Disconnect()
    {
        commonAPI?.UnRegisterCoreCallback();
        heard.Stop();
    }

    // On Android this runs on the service's thread.
    private void OnServiceReady()
    {
        var api = analyticsAPI = QuarvAnalyticsAPI.Instance;
        SetKeys(api);
        if (!isApplicationPause)
            RaiseOnAppOpenAnalyticsCall();

        Action<QuarvAnalyticsAPI>[] held;
        lock (gate)
        {
            isReady = true;
            held = [.. analyticsEvents];
            analyticsEvents.Clear();
        }

        onServiceReady?.Invoke();
        foreach (var write in held)
            write(api);
    }

    private void OnServiceError(int errorCode)
    {
        onServiceError?.Invoke(errorCode);
        commonAPI?.StopService();
        Disconnect();
    }

    private void OnTrimMemory(int data) => onTrimMemory?.Invoke(data);

    private void RaiseOnAppOpenAnalyticsCall()
    {
        isOpen = true;
        appOpenTime = Clock.UtcNow;
        if (!App.IsIPhone)
            return;

        lock (gate)
        {
            if (isReady)
            {
                WriteEvent(EVENT_wyd_appOpen);
                return;
            }

            // The time is that of the opening; the name does not exist until the write runs.
            var timestamp = QuarvAnalyticsAPI.GetTimeStamp;
            analyticsEvents.Enqueue(api => api.writeEvent(EVENT_wyd_appOpen, timestamp));
        }
    }

    private void OnBatterLevelChanged(int batteryLevelInPercent)
    {
        var level = batteryLevelInPercent;
        if (level < 0)
            return; // The phone has no reading.

        if (level > LowBatteryPercent)
        {
            lowLevel = BatteryEvents.Armed;
        }
        else if (lowLevel == BatteryEvents.Armed)
        {
            lowLevel = BatteryEvents.LowWritten;
            WriteBatteryEvent(EVENT_QRZSY_BATTERYLOW, level);
        }
        else if (level <= CriticalBatteryPercent && lowLevel == BatteryEvents.LowWritten)
        {
            lowLevel = BatteryEvents.CriticalWritten;
            WriteBatteryEvent(EVENT_QRZSY_BATTERYCRITICAL, level);
        }
        else
        {
            Log.Warning($"Battery Level is low: {level}%");
            if (level > CriticalBatteryPercent)
                lowLevel = BatteryEvents.LowWritten;
        }
    }

    private void WriteBatteryEvent(string? eventCode, int level)
    {
        if (isReady && eventCode is not null)
            WriteEvent(eventCode, Parameter(PARAMETERS_WYD_batteryPercentage!, level));
    }
}
