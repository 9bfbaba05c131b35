/*
 * Decides whether the head or a controller points, and sets up the scene to match.
 * SelectPointerSource holds the choice, prefferedPointingSource the source to return to, and
 * CurrentPointingSource the one in force. Changes end in UpdatePointerSource, which calls
 * PointWithHead or PointWithController to set the ray's origin, the laser, the dock and the hidden
 * objects. The gaze component is handled separately by SetGaze, and its presence also tells the
 * hand-over methods whether the head was already in charge. Methods that answer connection changes
 * also register the pointer again, which clears the old focus.
 */
using InteractionDeviceType = QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using RigType = QuarvSDK.QuarvRigManager.DeviceType;

namespace QuarvSDK.InputModule;

// Who points: the head or a controller, as the configuration, the user and the connections decide.
public partial class QuarvPointerManager
{
    private const int VirtualControllerDeviceType = 4;

    /// <summary>The source asked for by the configuration and by the user's switches.</summary>
    public PointingSource SelectPointerSource;

    /// <summary>How the gaze selects on the phone viewer and in the editor.</summary>
    public GazeMode selectDefaultGazeMode;

    /// <summary>The source to return to after a connection change.</summary>
    public PointingSource prefferedPointingSource;

    /// <summary>The source that the configuration, the user or a connection change last chose; for applications.</summary>
    public PointingSource LastSelectedPointerSource;

    /// <summary>The system launcher, whose phone controller recenters on request.</summary>
    public string mrlIdentifier = "com.norvane.mrlauncher";

    /// <summary>
    /// Handlers run at different stages: the user's switch invokes them before
    /// CurrentPointingSource changes, ShiftToHeadSource after that but before the ray's origin
    /// moves. A handler should not read the pointer's state as settled.
    /// </summary>
    public Action? onSwitchPointerSourceHead;
    public Action? onSwitchPointerSourceController;

    public enum PointingSource
    {
        Head,
        ZuvoGlassController,
    }

    public enum GazeMode
    {
        GazeAndClick,
        GazeAndDwell,
    }

    public PointingSource CurrentPointingSource { get; set; }

    public PointingSource PrefferedPointingSource => prefferedPointingSource;

    /// <summary>Whether the end of a screen touch also clicks while the head points.</summary>
    public bool ExecuteClickEventGazeAndClick { get; set; }

    public bool isControllerModePopupDisplayed { get; private set; }

    /// <summary>
    /// The found component is kept, and searched for again among the children once it no longer
    /// exists.
    /// </summary>
    public QuarvControllerInputSource? QuarvControllerInputSource => field = field.OrNull() ?? GetInChildren<QuarvControllerInputSource>();

    private static QuarvInteractionManager? Devices => QuarvInteractionManager.Instance;

    private static RigType? Rig => QuarvRigManager.Instance?.Type;

    private static bool IsControllerConnected => Devices?.isControllerConnected() ?? false;

    private static bool IsGamepadInUse => QuarvInteractionManager.IsGamepadInUse;

    private QuarvVirtualControllerInputSource? InputSourceVirtualController =>
        field = field.OrNull() ?? GetInChildren<QuarvVirtualControllerInputSource>();

    /// <summary>Present only while the gaze may point.</summary>
    private QuarvGazeInputSource? GazeSource { get => field.OrNull(); set; }

    private bool IsHeadPointing => CurrentPointingSource == PointingSource.Head;

    public GazeMode GetCurrentGazeMode() => selectDefaultGazeMode;

    /// <summary>The user's switch between head and controller. With no controller it changes only the preference.</summary>
    public void SwitchPointingSource()
    {
        if (!IsControllerConnected)
        {
            // SelectPointerSource and the ray stay as they are. The new preference takes effect
            // when a controller connects and onConnected shifts to it.
            prefferedPointingSource = Other(prefferedPointingSource);
            return;
        }

        // Toggles the selection, not the preference, and then copies it to both. With Head
        // selected and the controller preferred, both become the controller.
        prefferedPointingSource = SelectPointerSource = Other(SelectPointerSource);
        if (SelectPointerSource == PointingSource.Head)
            HandOverToHead();
        else
            HandOverToController();

        ApplySelected();
    }

    /// <summary>Chooses the source again after a controller has connected or gone.</summary>
    public void SwitchPointingSource(bool IsConnected)
    {
        // Either field is enough to ask for the controller: Head selected with the controller
        // preferred gives the controller when connected. Disconnecting forces the selection to
        // Head but leaves the preference, which carries the wish over to the next connection.
        var wantsController = SelectPointerSource != PointingSource.Head || prefferedPointingSource != PointingSource.Head;
        SelectPointerSource = IsConnected && wantsController ? PointingSource.ZuvoGlassController : PointingSource.Head;
        SetGaze(SelectPointerSource == PointingSource.Head);
        ApplySelected();
    }

    public void ShiftToHeadSource()
    {
        // Only the current source changes. The selection and the preference stay, so
        // ShiftToPrefferedPointerSource can later return to the controller.
        CurrentPointingSource = PointingSource.Head;
        onSwitchPointerSourceHead?.Invoke();
        UpdatePointerSource();
        // Registers after the source has changed, so that the object focused by the old ray hears
        // its exit before the new ray is cast.
        RegisterPointer(this);
    }

    public void ShiftToPrefferedPointerSource(bool isGamepadDiconnected = false)
    {
        if (isGamepadDiconnected)
            onSwitchPointerSourceController?.Invoke();

        Log.Info($"[GamepadRCA] : prefferedPointingSource | {prefferedPointingSource}");
        ApplySource(prefferedPointingSource);
        RegisterPointer(this);
    }

    /// <summary>Applies the selected source, if a controller is connected.</summary>
    public void UpdateCurrentSource()
    {
        // Without a controller the source in force is left alone, even if it differs from the
        // selection.
        if (!IsControllerConnected)
            return;

        ApplySelected();
        RegisterPointer(this);
    }

    /// <summary>Applies the current source; false when it is a controller whose rig does not exist yet.</summary>
    public bool UpdatePointerSource() => CurrentPointingSource switch
    {
        PointingSource.Head => PointWithHead(),
        PointingSource.ZuvoGlassController => PointWithController(),
        _ => false,
    };

    public void ShowObjectsFromList(bool show) => hiders.Show(show);

    /// <summary>Recenters the phone controller, in the system launcher only.</summary>
    public void RecenterForMRL()
    {
        if (App.ApplicationId == mrlIdentifier)
            InputSourceVirtualController?.RecenterController();
    }

    private static PointingSource Other(PointingSource source) =>
        source == PointingSource.Head ? PointingSource.ZuvoGlassController : PointingSource.Head;

    /// <summary>
    /// The rig's head comes first and the main camera is the fallback. Null is possible while
    /// neither exists; OnFrame then searches again as long as the head points.
    /// </summary>
    private static SceneObject? FindHead() => QuarvRigManager.Instance?.GetHeadObject().OrNull() ?? Camera.Main?.Owner;

    private static void ReportGaze(string status)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.setAnalyticsData(analytics.PARAMETERS_WYD_gazeAndClickStatus, status);
    }

    private void CollectHiders() => hiders.Collect(Owner);

    private void ApplySelected()
    {
        LastSelectedPointerSource = SelectPointerSource;
        ApplySource(SelectPointerSource);
    }

    private void ApplySource(PointingSource source)
    {
        // Must be set first, since UpdatePointerSource chooses its branch from this value.
        CurrentPointingSource = source;
        UpdatePointerSource();
    }

    private bool PointWithHead()
    {
        QuarvSystemDockManager.Instance?.EnableDockinEditorMode();
        ShowObjectsFromList(false);
        PointerTransform = FindHead();
        ReportGaze("true");
        // The laser exists only for a controller, so it is destroyed here, and EnsureLaser makes a
        // new one on the way back.
        RemoveLaser();
        return true;
    }

    private bool PointWithController()
    {
        ShowObjectsFromList(true);
        QuarvSystemDockManager.Instance?.DisableDockinEditorMode();

        var device = Devices?.GetCurrentConnectedDeviceType();
        // A gamepad has no ray of its own here and borrows the virtual controller's, so that
        // device is requested before its origin is looked up below.
        if (device == InteractionDeviceType.GAMEPAD)
            Devices!.CreateInputDevice(new ControllerDevice { deviceType = VirtualControllerDeviceType });

        var origin = device is InteractionDeviceType.VIRTUAL_CONTROLLER or InteractionDeviceType.GAMEPAD
            ? InputSourceVirtualController?.Rayorigin
            : QuarvControllerInputSource?.Rayorigin;
        // Leaves PointerTransform and the laser as they were. CurrentPointingSource already names
        // the controller by then, so a later UpdatePointerSource call can finish the change.
        if (origin == null)
            return false;

        PointerTransform = origin;
        EnsureLaser();
        ReportGaze("false");
        return true;
    }

    private void SetGaze(bool present)
    {
        if (present)
        {
            // Calling this repeatedly is harmless: an existing gaze is kept and no second
            // component is added.
            GazeSource ??= Owner.Add<QuarvGazeInputSource>();
            return;
        }

        GazeSource?.Destroy();
        GazeSource = null;
    }

    private void HandOverToHead()
    {
        Devices?.ShowedSwitchToPointer = false;
        // An existing gaze means the head already had control, so the callback and the device
        // changes are not repeated. The flag above is cleared even then.
        if (GazeSource != null)
            return;

        SetGaze(true);
        SetControllerInUse(false);
        onSwitchPointerSourceHead?.Invoke();
        // Devices is read again when the delayed call runs, so nothing happens if the interaction
        // manager has gone by then.
        if (!IsGamepadInUse)
            AsyncTaskScheduler.DelayedAsyncTask(0.1f, () => Devices?.OnGazeModeEnter()).Forget();
    }

    private void HandOverToController()
    {
        Devices?.ShowedSwitchToGaze = false;
        if (GazeSource == null)
            return;

        SetGaze(false);
        SetControllerInUse(true);
        onSwitchPointerSourceController?.Invoke();
        // Cleared before the call, because the callback passed to OnControllerModeEnter sets it to
        // true; clearing it afterwards could wipe out that result.
        isControllerModePopupDisplayed = false;
        Devices?.OnControllerModeEnter(() => isControllerModePopupDisplayed = true);
    }

    private void SetControllerInUse(bool inUse)
    {
        if (Rig is RigType.ZuvoCardboard or RigType.Editor)
        {
            ShowControllerModel(inUse);
            QuarvControllerInputSource?.Enabled = inUse;
        }
        else if (Rig == RigType.ZuvoGlass)
        {
            Devices?.Rigs.Phone?.Enabled = inUse;
            // The gamepad object gets the opposite state of the phone rig. Handing over to the
            // controller always turns it off, while handing over to the head turns it on only if a
            // gamepad is in use, and otherwise leaves it untouched.
            if (inUse || IsGamepadInUse)
                Devices?.gamePadController.OrNull()?.Active = !inUse;
        }
    }

    private void ShowControllerModel(bool show)
    {
        // Relies on the model being the first child of the controller's input source; reordering
        // the children would toggle the wrong object. Without children nothing happens.
        if (QuarvControllerInputSource?.Owner.Children is [var model, ..])
            model.Active = show;
    }
}
