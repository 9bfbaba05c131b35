/*
 * Fits the shared handheld source to the physical controller by supplying its connection state,
 * camera and reactions to devices coming and going. Activation subscribes to the service through
 * the base and then joins the interaction manager's list; deactivation undoes both. The base's
 * pre-update handles pose, trackpad and buttons, and the frame step here rebuilds the pointing ray
 * from the rig's transforms.
 */
using static QuarvSDK.InputModule.QuarvInteractionManager;

namespace QuarvSDK.InputModule;

/// <summary>The input source of the glasses' physical controller.</summary>
public class QuarvControllerInputSource : QuarvHandheldInputSource
{
    /// <summary>Makes the controller's source; the rig puts one in.</summary>
    public QuarvControllerInputSource() : base(swipeOffset: 0.05f) => Gestures = new ButtonGestures(this);

    private protected override bool IsConnected => QuarvInteractionManager.Instance?.isControllerConnected() ?? false;

    private protected override Camera? FollowedCamera => Camera.Main;

    /// <summary>Stops listening to the service and leaves the interaction manager's list. Harmless when repeated.</summary>
    public void UnregisterAllControllerInputEvents()
    {
        // This drops the pre-update handler too, so pose, trackpad and gestures are no longer
        // stepped.
        Unsubscribe();
        QuarvInteractionManager.Instance?.UnRegisterSource(this);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        Recentering.Restore();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        QuarvInteractionManager.Instance?.RegisterSource(this);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        QuarvInteractionManager.Instance?.UnRegisterSource(this);
    }

    /// <inheritdoc/>
    protected override void OnFrame() => UpdatePointingRay();

    private protected override void OnControllerConnected(InteractionDeviceType type, int index, string name)
    {
        if (type != InteractionDeviceType.GAMEPAD)
            QuarvPointerManager.Instance?.SwitchPointingSource(IsConnected);
    }

    private protected override void OnControllerDisconnected(InteractionDeviceType type, int index, string name)
    {
        if (type == InteractionDeviceType.GAMEPAD)
            return;

        if (type == InteractionDeviceType.ZUVOGLASS_CONTROLLER)
            LetGo();
        // The state is asked for afresh, since a disconnect event for one device need not mean
        // that the controller is gone.
        QuarvPointerManager.Instance?.SwitchPointingSource(IsConnected);
        // Back to the value held before any pose was taken, so an old time does not outlive the
        // connection.
        Pose.TimestampNs = -1;
    }
}
