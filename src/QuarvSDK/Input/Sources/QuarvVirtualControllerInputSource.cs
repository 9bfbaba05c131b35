using static QuarvSDK.InputModule.QuarvInteractionManager;

namespace QuarvSDK.InputModule;

/// <summary>The input source of the phone used as a controller, where taps and swipes share one screen.</summary>
public class QuarvVirtualControllerInputSource : QuarvHandheldInputSource
{
    /// <summary>The package of the phone's launcher, which the phone as controller runs in.</summary>
    public string mrlIdentifier = "com.norvane.mrlauncher";

    /// <summary>Whether the service reports the phone, and no gamepad was in use when it did.</summary>
    public bool isControllerConnected;

    /// <summary>Makes the source of the phone as controller; the rig puts one in.</summary>
    public QuarvVirtualControllerInputSource() : base(swipeOffset: 0.02f) => Gestures = new PhoneGestures(this);

    /// <summary>True on a double press, false again at the end of that frame.</summary>
    public static event Action<bool>? OnDoubleClicked;

    /// <summary>False as a long press starts, true while it lasts, false whenever a gesture ends.</summary>
    public static event Action<bool>? OnLongPressed;

    private protected override bool IsConnected => isControllerConnected;

    private protected override Camera? FollowedCamera => QuarvCameraUtility.Main;

    internal static void AnnounceLongPress(bool lasting) => OnLongPressed?.Invoke(lasting);

    internal void AnnounceDoubleClick()
    {
        OnDoubleClicked?.Invoke(true);
        StartRoutine(WithdrawDoubleClick());
    }

    internal override void RecenterController()
    {
        if (App.IsEditor)
            return;

        Log.Info("[VCRay] getting here 1");
        base.RecenterController();
        Log.Info("[VCRay] getting here 7");
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        QuarvInteractionManager.Instance?.RegisterSource(this);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        QuarvTrackerManager.OnFirstTimeRecenter += OnFirstTimeRecenter;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        QuarvTrackerManager.OnFirstTimeRecenter -= OnFirstTimeRecenter;
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => QuarvInteractionManager.Instance?.UnRegisterSource(this);

    private protected override void OnPosed() => UpdatePointingRay();

    private protected override void OnControllerConnected(InteractionDeviceType type, int index, string name)
    {
        if (type == InteractionDeviceType.GAMEPAD)
        {
            LetGo();
            controllerMesh?.Active = false;
        }
        else if (type == InteractionDeviceType.VIRTUAL_CONTROLLER && !IsGamepadInUse)
        {
            isControllerConnected = true;
            QuarvPointerManager.Instance?.SwitchPointingSource(true);
        }
    }

    private protected override void OnControllerDisconnected(InteractionDeviceType type, int index, string name)
    {
        if (type == InteractionDeviceType.GAMEPAD)
        {
            controllerMesh?.Active = true;
        }
        else if (type == InteractionDeviceType.VIRTUAL_CONTROLLER)
        {
            LetGo();
            isControllerConnected = false;
            QuarvPointerManager.Instance?.SwitchPointingSource(false);
            Pose.TimestampNs = -1;
        }
    }

    private static IEnumerable<Wait> WithdrawDoubleClick()
    {
        yield return Wait.EndOfFrame;
        OnDoubleClicked?.Invoke(false);
    }

    private void OnFirstTimeRecenter()
    {
        if (App.ApplicationId == mrlIdentifier)
            StartRoutine(RecenterAfterASecond());
        else
            RecenterController();
    }

    private IEnumerable<Wait> RecenterAfterASecond()
    {
        yield return Wait.Seconds(1f);
        RecenterController();
    }
}
