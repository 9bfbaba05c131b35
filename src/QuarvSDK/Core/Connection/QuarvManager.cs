namespace QuarvSDK;

/// <summary>The SDK's root component: it keeps the connection with the headset service through errors, pause and resume.</summary>
public partial class QuarvManager : QuarvPersistance<QuarvManager>
{
    /// <summary>The compatibility check's result: the SDK is older than the service on a phone needs.</summary>
    public const int ERROR_SDK_INCOMPATIBLE = 1;

    /// <summary>The compatibility check's result: the service on a phone is older than the SDK needs.</summary>
    public const int ERROR_SERVICE_INCOMPATIBLE = 2;

    /// <summary>The compatibility check's result: the SDK is older than the service on a compute unit needs.</summary>
    public const int ERROR_SDK_INCOMPATIBLE_CU = 3;

    /// <summary>The compatibility check's result: the service on a compute unit is older than the SDK needs.</summary>
    public const int ERROR_SERVICE_INCOMPATIBLE_CU = 4;

    /// <summary>
    /// The readiness an application listens to: raised once every API is bound and its callbacks registered, and again when
    /// the service comes back after it was killed. It runs on the service's thread; hear it with <c>ServiceCallbacks.Hear</c>
    /// or hand the work to <see cref="MainThreadDispatcher"/> to touch the scene. The two <c>CoreCallback.onServicesReady</c>
    /// actions come earlier, before anything is bound, and are the SDK's own.
    /// </summary>
    public static Action? onServicesReady;

    /// <summary>Raised on the service's thread.</summary>
    public static Action<int>? onTrimMemory;

    /// <summary>Never raised: a lost service shows as a pop-up trigger and comes back through <see cref="onServicesReady"/>.</summary>
    public static Action? onServicesDisconnect;

    /// <summary>The companion app is missing; raised on the main thread with the pop-up's actions, which install it.</summary>
    public static PopupTrigger? TRIGGER_NO_COMPANION_APP;

    /// <summary>The service could not be bound; raised on the main thread. The connection restarts at the next ready notification.</summary>
    public static PopupTrigger? TRIGGER_SERVICE_BIND_FAIL;

    /// <summary>The service was killed; raised on the main thread. The connection restarts at the next ready notification.</summary>
    public static PopupTrigger? TRIGGER_ERROR_SERVICE_KILLED;

    /// <summary>Asks the system UI to close every open pop-up.</summary>
    public static Action? TRIGGER_FORCE_CLOSE_ALL_POPUP;

    /// <summary>Asks the system UI to close the pop-up with this id.</summary>
    public static Action<string>? TRIGGER_FORCE_CLOSE_POPUP;

    /// <summary>Asks the system UI to close each pop-up with one of these ids.</summary>
    public static Action<List<string>>? TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS;

    /// <summary>Whether the manager's object survives scene loads.</summary>
    public bool allowPersist = true;

    /// <summary>The entry that <see cref="AddCallbackData(PopUpStates, string?, Action?)"/> made last.</summary>
    public QuarvPopupActionInfo? popupActionInfo;

    private readonly List<QuarvPopupActionInfo> quarvPopupActionInfos = [];
    private readonly Hearing core = new();
    private Action? InstallCompenionApp;
    private bool isDuplicate;

    // Written by both the main thread and the service's.
    private volatile bool isCoreRegCalled;
    private volatile bool isServiceRestarting;
    private volatile bool hasBeenReady;

    /// <summary>Null in the editor, which has no service.</summary>
    public QuarvSDKManager? sdkManager { get; private set; }

    private QuarvSDKManager Sdk => sdkManager ??= QuarvSDKManager.Instance;

    // A duplicate shares the survivor's proxies, so whatever it unregistered would go silent for good.
    private bool RunsTheConnection => !App.IsEditor && !isDuplicate;

    /// <summary>Whether the service says it is ready.</summary>
    public bool isServiceReady() => Sdk.isServiceReady();

    /// <summary>Logs the SDK's name and version between two banner lines.</summary>
    public void PrintInfo()
    {
        const string rule = "####### QUARV #######";
        Log.Info(rule);
        Log.Info("Name: Quarv SDK, Version: " + (App.IsEditor ? " Unavailable" : QuarvBuildAPI.Instance.sdkVersion()));
        Log.Info(rule);
    }

    /// <summary>Adds an entry to the action list of the companion-app pop-up.</summary>
    public void AddCallbackData(PopUpStates state, Action? callBack) => AddCallbackData(state, null, callBack);

    /// <summary>Adds an entry to the companion-app pop-up's actions: what to run when it reaches a state, and for a user answer, which button.</summary>
    public void AddCallbackData(PopUpStates state, string? interaction, Action? callBack)
    {
        popupActionInfo = new() { currentState = state, interaction = interaction, callback = callBack };
        quarvPopupActionInfos.Add(popupActionInfo);
    }

    /// <summary>Hears the service's core callback and registers it, once; nothing in the editor.</summary>
    public void registerServiceCoreEvents()
    {
        if (!RunsTheConnection || isCoreRegCalled)
            return;

        // Heard where they arrive, on the service's thread. A refused registration leaves them heard for the next attempt.
        core.Set(on: true, hear =>
        {
            hear.InPlace(() => ref QuarvSDKManager.CoreCallback.onServicesReady, OnServicesReady);
            hear.InPlace(() => ref QuarvSDKManager.CoreCallback.onServiceError, OnServiceError);
            hear.InPlace(() => ref QuarvSDKManager.CoreCallback.onTrimMemory, OnTrimMemory);
            hear.InPlace(() => ref InstallCompenionApp, OnInstallcompanionApp);
        });

        // Last, because the answer can come before this call returns.
        isCoreRegCalled = Sdk.registerCoreCallback();
    }

    /// <summary>Stops hearing the service's core callback and unregisters it; nothing in the editor.</summary>
    public void unregisterServiceCoreEvents()
    {
        if (!RunsTheConnection)
            return;
        core.Stop();
        Sdk.unregisterCoreCallback();
        isCoreRegCalled = false;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        PrintInfo();
        if (!allowPersist)
            base.OnWake();

        isDuplicate = Instance is { } registered && registered != this;
        if (isDuplicate)
        {
            if (allowPersist)
                Owner.Destroy();
            return;
        }

        if (allowPersist)
            Owner.SurvivesSceneLoads = true;
        Screen.StaysAwake = true;
        if (!App.IsEditor)
            Sdk.InitalizeObject();
    }

    /// <inheritdoc/>
    protected override void OnActivated() => registerServiceCoreEvents();

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            unregisterApiCallBack(isApplicationPaused: true);
            unregisterServiceCoreEvents();
            return;
        }

        // Launch sends a resume too. With nothing bound yet, registering would fail and keep the ready notification from trying.
        if (hasBeenReady)
            registerApiCallBack();
        registerServiceCoreEvents();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => Disconnect();

    /// <inheritdoc/>
    protected override void OnQuit() => Disconnect();

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        base.OnRemoved();
        unregisterApiCallBack(isApplicationPaused: false);
        unregisterServiceCoreEvents();
    }

    private static void OnTrimMemory(int level) => onTrimMemory?.Invoke(level);

    private static void OnInstallcompanionApp() => QuarvSetupAPI.Instance.installCompanionApp();

    private void Disconnect()
    {
        unregisterServiceCoreEvents();
        unregisterApiCallBack(isApplicationPaused: false);
    }

    private void OnServicesReady()
    {
        getApiInstances();
        hasBeenReady = true;
        if (isServiceRestarting)
        {
            unregisterApiCallBack(isApplicationPaused: false);
            unregisterServiceCoreEvents();
            registerServiceCoreEvents();
        }

        registerApiCallBack();
        isServiceRestarting = false;
        onServicesReady?.Invoke();
    }

    private void OnServiceError(int code)
    {
        if (code == Sdk.ERROR_NO_COMPANION_APP)
        {
            quarvPopupActionInfos.Clear();
            AddCallbackData(PopUpStates.AutoClosed, InstallCompenionApp);
            AddCallbackData(PopUpStates.ForceClosed, InstallCompenionApp);
            MainThreadDispatcher.ExecuteInPreUpdate(() => TRIGGER_NO_COMPANION_APP?.Invoke(code, quarvPopupActionInfos));
        }
        else if (code == Sdk.ERROR_SERVICE_KILLED)
        {
            AwaitRestart(() => TRIGGER_ERROR_SERVICE_KILLED?.Invoke(code, null));
        }
        else if (code == Sdk.ERROR_SERVICE_BIND_FAIL)
        {
            AwaitRestart(() => TRIGGER_SERVICE_BIND_FAIL?.Invoke(code, null));
        }
    }

    private void AwaitRestart(Action tellTheUser)
    {
        isServiceRestarting = true;
        Sdk.InitalizeObject();
        MainThreadDispatcher.ExecuteInPreUpdate(tellTheUser);
    }
}
