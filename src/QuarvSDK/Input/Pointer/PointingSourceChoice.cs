/*
 * Applies a pointing source by setting the ray's origin, the laser, the hiders and the dock to
 * suit it. Three values live side by side: the selected and the preferred source on the pointer
 * manager, and Current here, which is what points now. The public methods pick a source from these
 * and end in ApplyCurrent, which branches to PointWithHead or PointWithController. The gaze source
 * is handled apart from that, through SetGaze, so a caller that changes the source decides whether
 * the gaze changes too.
 */
using InteractionDeviceType = QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using PointingSource = QuarvSDK.InputModule.QuarvPointerManager.PointingSource;
using RigType = QuarvSDK.QuarvRigManager.DeviceType;

namespace QuarvSDK.InputModule;

/// <summary>Who points, the head or a controller, and what each needs: the ray's origin, the gaze source, the laser and the hiders.</summary>
internal sealed class PointingSourceChoice(QuarvPointerManager pointer, PointerBeam beam)
{
    private const int VirtualControllerDeviceType = 4;

    /// <summary>
    /// Can differ from the manager's selected source, because ShiftToHead and ShiftToPreferred
    /// change only this one.
    /// </summary>
    public PointingSource Current { get; set; }

    /// <summary>Where the ray starts, and which way it faces.</summary>
    public SceneObject? Origin { get => field.OrNull(); set; }

    /// <summary>Present only while the gaze may point.</summary>
    public QuarvGazeInputSource? Gaze { get => field.OrNull(); private set; }

    public bool ControllerModePopupDisplayed { get; private set; }

    public HiderList Hiders { get; } = new();

    /// <summary>
    /// The component found is kept until it is destroyed. While there is none, each read searches
    /// the children again.
    /// </summary>
    public QuarvControllerInputSource? Controller => field = field.OrNull() ?? pointer.GetInChildren<QuarvControllerInputSource>();

    public QuarvVirtualControllerInputSource? VirtualController =>
        field = field.OrNull() ?? pointer.GetInChildren<QuarvVirtualControllerInputSource>();

    public bool IsHeadPointing => Current == PointingSource.Head;

    public static QuarvInteractionManager? Devices => QuarvInteractionManager.Instance;

    public static RigType? Rig => QuarvRigManager.Instance?.Type;

    public static bool IsControllerConnected => Devices?.isControllerConnected() ?? false;

    public static bool IsGamepadInUse => QuarvInteractionManager.IsGamepadInUse;

    /// <summary>
    /// Falls back to the main camera's object when there is no rig or it has no head, and is null
    /// when there is no camera either.
    /// </summary>
    public static SceneObject? FindHead() => QuarvRigManager.Instance?.GetHeadObject().OrNull() ?? Camera.Main?.Owner;

    /// <summary>The user's switch between head and controller. With no controller it changes only the preference.</summary>
    public void Switch()
    {
        if (!IsControllerConnected)
        {
            pointer.prefferedPointingSource = Other(pointer.prefferedPointingSource);
            return;
        }

        // Both become the opposite of the selected source, so they agree afterwards: with the head
        // selected and the controller preferred, both end as the controller.
        pointer.prefferedPointingSource = pointer.SelectPointerSource = Other(pointer.SelectPointerSource);
        if (pointer.SelectPointerSource == PointingSource.Head)
            HandOverToHead();
        else
            HandOverToController();

        ApplySelected();
    }

    /// <summary>Chooses the source again after a controller has connected or gone.</summary>
    public void Switch(bool isConnected)
    {
        // Either value is enough to ask for the controller. After a disconnect the selected source
        // is the head but the preference is untouched, so a preferred controller comes back when
        // it reconnects.
        var wantsController = pointer.SelectPointerSource != PointingSource.Head || pointer.prefferedPointingSource != PointingSource.Head;
        pointer.SelectPointerSource = isConnected && wantsController ? PointingSource.ZuvoGlassController : PointingSource.Head;
        SetGaze(pointer.SelectPointerSource == PointingSource.Head);
        ApplySelected();
    }

    public void ShiftToHead()
    {
        // Set before the event, so listeners already see the head as current, although Origin
        // changes only in the next step.
        Current = PointingSource.Head;
        pointer.onSwitchPointerSourceHead?.Invoke();
        ApplyCurrent();
        pointer.RegisterPointer(pointer);
    }

    /// <summary>Returns to the preferred source without changing the selected one.</summary>
    public void ShiftToPreferred(bool isGamepadDiconnected)
    {
        if (isGamepadDiconnected)
            pointer.onSwitchPointerSourceController?.Invoke();

        Log.Info($"[GamepadRCA] : prefferedPointingSource | {pointer.prefferedPointingSource}");
        Apply(pointer.prefferedPointingSource);
        pointer.RegisterPointer(pointer);
    }

    /// <summary>Applies the selected source, if a controller is connected.</summary>
    public void ApplyIfConnected()
    {
        if (!IsControllerConnected)
            return;

        ApplySelected();
        pointer.RegisterPointer(pointer);
    }

    public void ApplySelected()
    {
        pointer.LastSelectedPointerSource = pointer.SelectPointerSource;
        Apply(pointer.SelectPointerSource);
    }

    /// <summary>
    /// Current changes even when applying fails, so a later ApplyCurrent can finish the job once
    /// the controller's rig exists.
    /// </summary>
    public void Apply(PointingSource source)
    {
        Current = source;
        ApplyCurrent();
    }

    /// <summary>Applies the current source; false when it is a controller whose rig does not exist yet.</summary>
    public bool ApplyCurrent() => Current switch
    {
        PointingSource.Head => PointWithHead(),
        PointingSource.ZuvoGlassController => PointWithController(),
        _ => false,
    };

    /// <summary>
    /// Can be repeated without harm: a gaze that exists is kept, and removing an absent one does
    /// nothing.
    /// </summary>
    public void SetGaze(bool present)
    {
        if (present)
        {
            Gaze ??= pointer.Owner.Add<QuarvGazeInputSource>();
            return;
        }

        Gaze?.Destroy();
        Gaze = null;
    }

    public void ShowControllerModel(bool show)
    {
        // Switches only the first child, so the controller's own object stays active while its
        // model is hidden.
        if (Controller?.Owner.Children is [var model, ..])
            model.Active = show;
    }

    private static PointingSource Other(PointingSource source) =>
        source == PointingSource.Head ? PointingSource.ZuvoGlassController : PointingSource.Head;

    private static void ReportGaze(string status)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.setAnalyticsData(analytics.PARAMETERS_WYD_gazeAndClickStatus, status);
    }

    private bool PointWithHead()
    {
        QuarvSystemDockManager.Instance?.EnableDockinEditorMode();
        Hiders.Show(false);
        // May be null when no head is found; the beam then collapses the ray.
        Origin = FindHead();
        ReportGaze("true");
        beam.Remove();
        return true;
    }

    private bool PointWithController()
    {
        Hiders.Show(true);
        QuarvSystemDockManager.Instance?.DisableDockinEditorMode();

        var device = Devices?.GetCurrentConnectedDeviceType();
        // A gamepad has no ray of its own here, so the virtual controller is requested before its
        // origin is read below. Devices cannot be null, since the device type came from it.
        if (device == InteractionDeviceType.GAMEPAD)
            Devices!.CreateInputDevice(new ControllerDevice { deviceType = VirtualControllerDeviceType });

        var origin = device is InteractionDeviceType.VIRTUAL_CONTROLLER or InteractionDeviceType.GAMEPAD
            ? VirtualController?.Rayorigin
            : Controller?.Rayorigin;
        // Leaves the former Origin in place and makes no laser, though the hiders and the dock
        // have already changed.
        if (origin == null)
            return false;

        Origin = origin;
        beam.Ensure();
        ReportGaze("false");
        return true;
    }

    private void HandOverToHead()
    {
        Devices?.ShowedSwitchToPointer = false;
        // An existing gaze means the head side is already set up, so the events and the mode
        // change are not repeated.
        if (Gaze != null)
            return;

        SetGaze(true);
        SetControllerInUse(false);
        pointer.onSwitchPointerSourceHead?.Invoke();
        // The gamepad is checked now, but Devices is looked up again when the delay ends, as it
        // may have gone by then.
        if (!IsGamepadInUse)
            AsyncTaskScheduler.DelayedAsyncTask(0.1f, () => Devices?.OnGazeModeEnter()).Forget();
    }

    private void HandOverToController()
    {
        Devices?.ShowedSwitchToGaze = false;
        if (Gaze == null)
            return;

        SetGaze(false);
        SetControllerInUse(true);
        pointer.onSwitchPointerSourceController?.Invoke();
        // Cleared before the call, so that a callback that runs at once is not overwritten.
        ControllerModePopupDisplayed = false;
        Devices?.OnControllerModeEnter(() => ControllerModePopupDisplayed = true);
    }

    /// <summary>
    /// Cardboard and editor rigs switch the controller's model and input, glasses switch the phone
    /// rig, and other rigs change nothing.
    /// </summary>
    private void SetControllerInUse(bool inUse)
    {
        if (Rig is RigType.ZuvoCardboard or RigType.Editor)
        {
            ShowControllerModel(inUse);
            Controller?.Enabled = inUse;
        }
        else if (Rig == RigType.ZuvoGlass)
        {
            Devices?.Rigs.Phone?.Enabled = inUse;
            // The gamepad's object is the reverse of the controller: switched off when the
            // controller takes over, switched on for the head only if a gamepad is in use, and
            // otherwise left as it is.
            if (inUse || IsGamepadInUse)
                Devices?.gamePadController.OrNull()?.Active = !inUse;
        }
    }
}
