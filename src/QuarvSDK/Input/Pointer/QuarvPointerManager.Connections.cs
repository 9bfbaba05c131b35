/*
 * Keeps the pointing source in step with controllers and gamepads. FollowConnections applies the
 * initial source, makes the gaze if the head is selected and subscribes to the device events;
 * StopFollowingConnections must undo exactly those subscriptions. From then on the handlers move
 * the pointer between the head and the preferred source, and a gamepad in use outranks a
 * controller that connects.
 */
using InteractionDeviceType = QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;

namespace QuarvSDK.InputModule;

// Following controllers and gamepads as they come and go.
public partial class QuarvPointerManager
{
    private const float ConnectionCheckDelay = 0.5f;

    private static bool IsOnGlasses => Rig == QuarvRigManager.DeviceType.ZuvoGlass;

    private void FollowConnections()
    {
        UpdateCurrentSource();
        if (SelectPointerSource == PointingSource.Head)
            SetGaze(true);
        if (!App.IsEditor)
            StartRoutine(CheckConnection());

        // Derived from whether a gaze exists by now, so it must follow the SetGaze call above:
        // selected Head gives a gaze and therefore preference Head.
        prefferedPointingSource = GazeSource == null ? PointingSource.ZuvoGlassController : PointingSource.Head;
        QuarvInteractionManager.OnConnected += onConnected;
        QuarvInteractionManager.OnDisconnected += onDisonnected;
    }

    private void StopFollowingConnections()
    {
        QuarvInteractionManager.OnConnected -= onConnected;
        QuarvInteractionManager.OnDisconnected -= onDisonnected;
    }

    private IEnumerable<Wait> CheckConnection()
    {
        yield return Wait.Seconds(ConnectionCheckDelay);
        // With no controller after the wait, the gaze is created whatever source was selected, so
        // that the user can still select.
        if (!IsControllerConnected)
            SetGaze(true);
        else if (!IsGamepadInUse)
            UpdateCurrentSource();
    }

    private void onConnected(InteractionDeviceType type, int index, string? name)
    {
        if (type == InteractionDeviceType.GAMEPAD && IsOnGlasses)
            ShiftToHeadSource();
        if (type is not (InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER) || IsGamepadInUse)
            return;

        ShiftToPrefferedPointerSource();
        if (type != InteractionDeviceType.ZUVOGLASS_CONTROLLER)
            return;

        if (IsHeadPointing)
            onSwitchPointerSourceHead?.Invoke();

        // Read after the shift above, so the model shows only if the preference really put the
        // controller in charge.
        ShowControllerModel(!IsHeadPointing);
    }

    private void onDisonnected(InteractionDeviceType type, int index, string? name)
    {
        if (type == InteractionDeviceType.GAMEPAD && IsOnGlasses)
            ShiftToPrefferedPointerSource(isGamepadDiconnected: true);
        if (type is InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER)
            ShiftToHeadSource();
        if (type == InteractionDeviceType.ZUVOGLASS_CONTROLLER)
            ShowControllerModel(false);
    }
}
