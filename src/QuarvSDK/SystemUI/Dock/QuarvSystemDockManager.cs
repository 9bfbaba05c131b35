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

    /// <summary>Separates the cast's buttons from the others.</summary>
    public SceneObject? screencastSeparator;
    /// <summary>The cast's buttons.</summary>
    public SceneObject? screenCastObjectGroup1;

    private bool isScreenCastRunning;
    private Routine? positionCheckRoutine;

    /// <summary>What has happened that may change the dock.</summary>
    private enum Occasion
    {
        /// <summary>No controller points: at start-up or on enabling without one, or with a gamepad, and when one goes away.</summary>
        NoController,

        /// <summary>A controller is there at start-up or on enabling; the dock waits, listening, for it to go.</summary>
        ControllerThere,

        HeadPoints,

        /// <summary>The pointing source became the controller, or a controller that is preferred connected.</summary>
        ControllerPoints,

        /// <summary>A cast began or ended on the glasses without a gamepad.</summary>
        CastStarted,
        CastEnded,

        /// <summary>The component is disabled, or the application paused.</summary>
        Asleep,
    }

    private enum Wanted
    {
        AsItIs,
        Shown,
        Hidden,
    }

    /// <summary>What becomes of the subscriptions to the connections and to the pointing source.</summary>
    private enum Listening
    {
        AsItIs,
        Starts,
        Stops,
    }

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

    /// <summary>Whether the dock is shown.</summary>
    public bool isDockEnabled() => systemDockCanvasTransform is { ActiveInScene: true };

    /// <summary>Shows or hides the dock.</summary>
    public void ToggleDockVisiblity(bool isVisible) => systemDockCanvasTransform?.Active = isVisible;

    /// <summary>Shows or hides the dock's usual buttons, and the separator if asked, while a cast runs.</summary>
    public void ToggleDockDefaultObjects_Screencast(bool isEnable, bool includeSeparator)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[backButton, homeButton, recenterButton])
            button?.Owner.Active = isEnable;
        if (includeSeparator)
            screencastSeparator?.Active = isEnable;
    }

    /// <summary>Shows or hides the cast's buttons and its timer.</summary>
    public void ToggleScreencastObjects(bool isEnable)
    {
        screencastSeparator?.Active = isEnable;
        screenCastObjectGroup1?.Active = isEnable;
        if (!IsOnGlasses || IsGamepadInUse)
            return;

        Decide(isEnable ? Occasion.CastStarted : Occasion.CastEnded);
    }

    /// <summary>A screen cast began: its buttons show.</summary>
    public void OnScreencastON() => ToggleScreencastObjects(isScreenCastRunning = true);

    /// <summary>The screen cast ended: its buttons hide.</summary>
    public void OnScreencastOFF() => ToggleScreencastObjects(isScreenCastRunning = false);

    /// <summary>Shows the cast's buttons and starts its timer from a Unix time.</summary>
    public void StartTimer(long unixStartTime)
    {
        ToggleScreencastObjects(true);
        screencastTime_Start = unixStartTime;
    }

    /// <summary>Shows the dock in the editor, which has none otherwise.</summary>
    public void EnableDockinEditorMode()
    {
        if (App.IsEditor && Enabled && quarvPointerManager?.CurrentPointingSource == PointingSource.Head)
            ShowCanvas();
    }

    /// <summary>Hides the dock in the editor.</summary>
    public void DisableDockinEditorMode()
    {
        if (App.IsEditor && quarvPointerManager?.CurrentPointingSource == PointingSource.ZuvoGlassController)
            HideCanvas();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        QuarvScreenCastManager.OnCastingOn += OnScreencastON;
        QuarvScreenCastManager.OnCastingOff += OnScreencastOFF;
        foreach (var (button, handler) in Handlers)
            button?.Clicked.Add(handler);

        if (App.IsAndroid)
            Decide(HasController ? Occasion.ControllerThere : Occasion.NoController);
        else if (App.IsIPhone)
            CallAfter(IPhoneDelay, () => Decide(HasController ? Occasion.ControllerThere : Occasion.NoController));
    }

    /// <inheritdoc/>
    protected override void OnStarted() => StartRoutine(StartUp());

    /// <inheritdoc/>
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
        Decide(Occasion.Asleep);
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            if (!IsGamepadInUse)
                Decide(Occasion.Asleep);
            return;
        }

        if (HasController)
            Decide(Occasion.ControllerThere);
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
        Decide(!HasController || IsGamepadInUse ? Occasion.NoController : Occasion.ControllerThere);
        if (isFirstSession)
            (canShowSessionTooltip, isFirstSession) = (true, false);
    }

    /// <summary>The one place that decides whether the dock shows, what it holds, and whether it listens.</summary>
    private void Decide(Occasion occasion)
    {
        var (wanted, listening) = occasion switch
        {
            Occasion.NoController => (Wanted.Shown, Listening.Starts),
            Occasion.ControllerThere => (Wanted.AsItIs, Listening.Starts),
            Occasion.HeadPoints => (Wanted.Shown, Listening.AsItIs),
            Occasion.ControllerPoints => (Wanted.Hidden, Listening.AsItIs),
            Occasion.CastStarted => (Wanted.Shown, Listening.Starts),

            // Hiding keeps the subscriptions, so that a gamepad connected later still brings the dock up.
            Occasion.CastEnded => (Wanted.Hidden, Listening.AsItIs),
            _ => (Wanted.Hidden, Listening.Stops),
        };

        // The component may have been disabled while the decision was waiting.
        if (wanted != Wanted.Hidden && !Enabled)
            return;

        // On the glasses a cast keeps the dock up, with its own group alone.
        if (wanted == Wanted.Hidden && IsOnGlasses && isScreenCastRunning)
        {
            ToggleDockDefaultObjects_Screencast(false, includeSeparator: true);
            return;
        }

        // The head points for good on the viewer and the earlier headset; on the glasses, only with a gamepad or for a cast.
        var headPoints = Headset is RigType.ZuvoMirrak or RigType.ZuvoCardboard
            || (IsOnGlasses && (IsGamepadInUse || occasion == Occasion.CastStarted));
        if (wanted == Wanted.Shown && !headPoints)
            return;

        if (wanted == Wanted.Shown)
            ShowCanvas();
        else if (wanted == Wanted.Hidden)
            HideCanvas();

        if (listening == Listening.Starts)
            SubscribeCallbacks();
        else if (listening == Listening.Stops)
            UnSubscribeCallbacks();

        // Hidden, the system buttons come back for the next showing; on the glasses without a gamepad, a shown dock holds the cast alone.
        if (wanted == Wanted.Hidden)
            ToggleDockDefaultObjects_Screencast(true, includeSeparator: false);
        else if (wanted == Wanted.Shown && IsOnGlasses && (!IsGamepadInUse || isScreenCastRunning))
            ToggleDockDefaultObjects_Screencast(IsGamepadInUse, includeSeparator: true);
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

    private void pointerSourceSwitchedController() => Decide(Occasion.ControllerPoints);

    private void pointerSourceSwitchedHead() => Decide(Occasion.HeadPoints);

    private void OnControllerConnected(InteractionDeviceType devType, int index, string name)
    {
        Log.Info($"QuarvSystemDockManager ==> OnControllerConnected() InteractionDeviceType {devType}");
        if (!IsController(devType) || IsGamepadInUse)
            return;

        MainThreadDispatcher.Execute(() =>
        {
            if (quarvPointerManager?.PrefferedPointingSource == PointingSource.ZuvoGlassController)
                Decide(Occasion.ControllerPoints);
        });
    }

    private void OnControllerDisconnected(InteractionDeviceType devType, int index, string name)
    {
        Log.Info($"QuarvSystemDockManager ==> OnControllerDisconnected() InteractionDeviceType {devType}");
        if (IsController(devType))
            MainThreadDispatcher.Execute(() => Decide(Occasion.NoController));
    }
}
