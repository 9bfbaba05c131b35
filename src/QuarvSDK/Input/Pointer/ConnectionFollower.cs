/*
 * Reacts to controllers and gamepads arriving and leaving by asking the pointer manager to shift
 * its source, and by setting the gaze and the controller model through the shared
 * PointingSourceChoice. Follow settles the starting source and the preference, then subscribes to
 * two static events. Stop has to undo that, because the events would otherwise keep this object
 * and its pointer alive and reacting.
 */
using InteractionDeviceType = QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using PointingSource = QuarvSDK.InputModule.QuarvPointerManager.PointingSource;

namespace QuarvSDK.InputModule;

/// <summary>Moves the pointer between head and controller as controllers and gamepads come and go.</summary>
internal sealed class ConnectionFollower(QuarvPointerManager pointer, PointingSourceChoice sources)
{
    private const float ConnectionCheckDelay = 0.5f;

    private static bool IsOnGlasses => PointingSourceChoice.Rig == QuarvRigManager.DeviceType.ZuvoGlass;

    public void Follow()
    {
        pointer.UpdateCurrentSource();
        if (pointer.SelectPointerSource == PointingSource.Head)
            sources.SetGaze(true);
        if (!App.IsEditor)
            pointer.StartRoutine(Check());

        // Depends on the gaze as it stands now. A gaze that the delayed check adds later does not
        // alter the preference.
        pointer.prefferedPointingSource = sources.Gaze == null ? PointingSource.ZuvoGlassController : PointingSource.Head;
        QuarvInteractionManager.OnConnected += OnConnected;
        QuarvInteractionManager.OnDisconnected += OnDisconnected;
    }

    public void Stop()
    {
        QuarvInteractionManager.OnConnected -= OnConnected;
        QuarvInteractionManager.OnDisconnected -= OnDisconnected;
    }

    private IEnumerable<Wait> Check()
    {
        // The connection state is read only after the wait, which gives a controller time to
        // report itself.
        yield return Wait.Seconds(ConnectionCheckDelay);
        if (!PointingSourceChoice.IsControllerConnected)
            sources.SetGaze(true);
        else if (!PointingSourceChoice.IsGamepadInUse)
            pointer.UpdateCurrentSource();
    }

    private void OnConnected(InteractionDeviceType type, int index, string? name)
    {
        if (type == InteractionDeviceType.GAMEPAD && IsOnGlasses)
            pointer.ShiftToHeadSource();
        // A gamepad ends here too, and while one is in use a newly connected controller does not
        // take the pointer.
        if (type is not (InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER) ||
            PointingSourceChoice.IsGamepadInUse)
            return;

        pointer.ShiftToPrefferedPointerSource();
        if (type != InteractionDeviceType.ZUVOGLASS_CONTROLLER)
            return;

        // Read after the shift, so it reflects the outcome: if the head still points, listeners
        // hear so and the model stays hidden.
        if (sources.IsHeadPointing)
            pointer.onSwitchPointerSourceHead?.Invoke();

        sources.ShowControllerModel(!sources.IsHeadPointing);
    }

    private void OnDisconnected(InteractionDeviceType type, int index, string? name)
    {
        if (type == InteractionDeviceType.GAMEPAD && IsOnGlasses)
            pointer.ShiftToPrefferedPointerSource(isGamepadDiconnected: true);
        if (type is InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER)
            pointer.ShiftToHeadSource();
        if (type == InteractionDeviceType.ZUVOGLASS_CONTROLLER)
            sources.ShowControllerModel(false);
    }
}
