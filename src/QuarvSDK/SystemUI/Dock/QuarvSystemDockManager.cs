using QuarvSDK.InputModule;
using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvPointerManager;
using RigType = QuarvSDK.QuarvRigManager.DeviceType;

namespace QuarvSDK;

/// <summary>
/// The floating dock with Home, Back, Recenter and the controls of a cast, shown while the user points with the head.
/// An application that does not want it disables this component.
/// </summary>
public partial class QuarvSystemDockManager : QuarvPersistance<QuarvSystemDockManager>
{
    private const string FirstSessionKey = "IS_FIRST_SESSION";
    private const float StartUpDelay = 0.05f;
    private const float IPhoneDelay = 1;

    /// <summary>The dock's canvas, below this object; whether it is active is whether the dock shows.</summary>
    public SceneObject? systemDockCanvasTransform;

    public SceneObject? screencastSeparator;
    public SceneObject? screenCastObjectGroup1;

    private bool isScreenCastRunning;
    private Routine? positionCheckRoutine;

    /// <summary>When the present cast began, in Unix milliseconds.</summary>
    public long screencastTime_Start { get; private set; }

    private static bool isFirstSession
    {
        get => Preferences.Get(FirstSessionKey, 0) == 0;
        set => Preferences.Set(FirstSessionKey, value ? 0 : 1);
    }

    private static RigType? Headset => (RigType?)QuarvRigManager.Instance?.getDeviceID();

    private static bool IsOnGlasses => Headset == RigType.ZuvoGlass;

    private static bool HasController => QuarvInteractionManager.Instance?.isControllerConnected() == true;

    private QuarvPointerManager? quarvPointerManager => field = field.OrNull() ?? QuarvPointerManager.Instance;

    public bool isDockEnabled() => systemDockCanvasTransform is { ActiveInScene: true };

    public void ToggleDockVisiblity(bool isVisible) => systemDockCanvasTransform?.Active = isVisible;

    public void ToggleDockDefaultObjects_Screencast(bool isEnable, bool includeSeparator)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[backButton, homeButton, recenterButton])
            button?.Owner.Active = isEnable;
        if (includeSeparator)
            screencastSeparator?.Active = isEnable;
    }

    public void ToggleScreencastObjects(bool isEnable)
    {
        screencastSeparator?.Active = isEnable;
        screenCastObjectGroup1?.Active = isEnable;
        if (!IsOnGlasses || IsGamepadInUse)
            return;

        // Hiding keeps the subscriptions, so that a gamepad connected later still brings the dock up.
        if (isEnable)
            EnableDockCanvas(isCallback: true);
        else
            DisableDockCanvas(isCallback: false);
    }

    public void OnScreencastON() => ToggleScreencastObjects(isScreenCastRunning = true);

    public void OnScreencastOFF() => ToggleScreencastObjects(isScreenCastRunning = false);

    public void StartTimer(long unixStartTime)
    {
        ToggleScreencastObjects(true);
        screencastTime_Start = unixStartTime;
    }

    public void EnableDockinEditorMode()
    {
        if (App.IsEditor && Enabled && quarvPointerManager?.CurrentPointingSource == PointingSource.Head)
            ShowCanvas();
    }

    public void DisableDockinEditorMode()
    {
        if (App.IsEditor && quarvPointerManager?.CurrentPointingSource == PointingSource.ZuvoGlassController)
            HideCanvas();
    }

    protected override void OnActivated()
    {
        QuarvScreenCastManager.OnCastingOn += OnScreencastON;
        QuarvScreenCastManager.OnCastingOff += OnScreencastOFF;
        foreach (var (button, handler) in Handlers)
            button?.Clicked.Add(handler);

        if (App.IsAndroid)
            Decide(shows: !HasController);
        else if (App.IsIPhone)
            CallAfter(IPhoneDelay, () => Decide(shows: !HasController));
    }

    protected override void OnStarted() => StartRoutine(StartUp());

    protected override void OnDeactivated()
    {
        QuarvScreenCastManager.OnCastingOn -= OnScreencastON;
        QuarvScreenCastManager.OnCastingOff -= OnScreencastOFF;
        foreach (var (button, handler) in Handlers)
            button?.Clicked.Remove(handler);

        // No cast can hold up a dock whose buttons are dead and which would not hear the cast end.
        isScreenCastRunning = false;
        screencastSeparator?.Active = false;
        screenCastObjectGroup1?.Active = false;
        HandleDock(isEnable: false, isCallback: true);
    }

    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            if (!IsGamepadInUse)
                HandleDock(isEnable: false, isCallback: true);
            return;
        }

        if (HasController)
            Decide(shows: false);
        else
            StartRoutine(StartUp());
        OnHomePointerExit();
        OnBackPointerExit();
        OnRecenterPointerExit();
    }

    private static bool IsController(InteractionDeviceType type) =>
        type is InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER;

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.RealSeconds(StartUpDelay);
        Decide(shows: !HasController || IsGamepadInUse);
        if (isFirstSession)
            (canShowSessionTooltip, isFirstSession) = (true, false);
    }

    private void Decide(bool shows)
    {
        // The component may have been disabled while the decision was waiting.
        if (!Enabled)
            return;

        if (shows)
            HandleDock(isEnable: true, isCallback: true);
        else
            SubscribeCallbacks();
    }

    private void HandleDock(bool isEnable, bool isCallback)
    {
        if (!isEnable)
            DisableDockCanvas(isCallback);
        else if (Headset is RigType.ZuvoMirrak or RigType.ZuvoCardboard || (IsOnGlasses && IsGamepadInUse))
            EnableDockCanvas(isCallback);
    }

    private void EnableDockCanvas(bool isCallback)
    {
        ShowCanvas();
        if (isCallback)
            SubscribeCallbacks();
        if (IsOnGlasses && (!IsGamepadInUse || isScreenCastRunning))
            ToggleDockDefaultObjects_Screencast(IsGamepadInUse, includeSeparator: true);
    }

    private void DisableDockCanvas(bool isCallback)
    {
        if (isScreenCastRunning && IsOnGlasses)
        {
            ToggleDockDefaultObjects_Screencast(false, includeSeparator: true);
            return;
        }

        HideCanvas();
        if (isCallback)
            UnSubscribeCallbacks();
        ToggleDockDefaultObjects_Screencast(true, includeSeparator: false);
    }

    private void ShowCanvas()
    {
        ToggleDockVisiblity(true);
        positionCheckRoutine ??= StartRoutine(new DockKeeper(this).KeepInView());
    }

    private void HideCanvas()
    {
        ToggleDockVisiblity(false);
        StopRoutine(positionCheckRoutine);
        positionCheckRoutine = null;
    }

    private void SubscribeCallbacks()
    {
        UnSubscribeCallbacks();
        OnConnected += OnControllerConnected;
        OnDisconnected += OnControllerDisconnected;
        quarvPointerManager?.onSwitchPointerSourceController += pointerSourceSwitchedController;
        quarvPointerManager?.onSwitchPointerSourceHead += pointerSourceSwitchedHead;
    }

    private void UnSubscribeCallbacks()
    {
        OnConnected -= OnControllerConnected;
        OnDisconnected -= OnControllerDisconnected;
        quarvPointerManager?.onSwitchPointerSourceController -= pointerSourceSwitchedController;
        quarvPointerManager?.onSwitchPointerSourceHead -= pointerSourceSwitchedHead;
    }

    private void pointerSourceSwitchedController() => HandleDock(isEnable: false, isCallback: false);

    private void pointerSourceSwitchedHead() => HandleDock(isEnable: true, isCallback: false);

    private void OnControllerConnected(InteractionDeviceType devType, int index, string name)
    {
        Log.Info($"QuarvSystemDockManager ==> OnControllerConnected() InteractionDeviceType {devType}");
        if (!IsController(devType) || IsGamepadInUse)
            return;

        MainThreadDispatcher.Execute(() =>
        {
            if (quarvPointerManager?.PrefferedPointingSource == PointingSource.ZuvoGlassController)
                HandleDock(isEnable: false, isCallback: false);
        });
    }

    private void OnControllerDisconnected(InteractionDeviceType devType, int index, string name)
    {
        Log.Info($"QuarvSystemDockManager ==> OnControllerDisconnected() InteractionDeviceType {devType}");
        if (IsController(devType))
            MainThreadDispatcher.Execute(() => Decide(shows: true));
    }
}
