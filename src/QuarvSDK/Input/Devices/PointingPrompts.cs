using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;
using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK.InputModule;

/// <summary>Tells the user when the head or the controller takes over pointing, and when the pointer has strayed out of view.</summary>
internal sealed class PointingPrompts(QuarvInteractionManager manager)
{
    private const float PointerFovLimit = 30f;
    private const double MillisecondsBeforeRecenter = 5000;

    public volatile bool ShowedSwitchToGaze;
    public volatile bool ShowedSwitchToPointer;

    private volatile bool isGazeModePopupDisplayed;
    private DateTime? outOfViewSince;
    private bool showingResetPointerPopup;

    public void EnterGazeMode()
    {
        if (!ShowedSwitchToGaze)
            Prompt.Post(TRIGGER_SWITCH_POINTER_TO_GAZE, ControllerGazeMode);
        ShowedSwitchToGaze = true;
        ExplainGazeMode();
    }

    public void ExplainGazeMode()
    {
        if (!isGazeModePopupDisplayed)
            Prompt.Post(TriggerGazeModeOn, ControllerGazeMode, [Prompt.On(PopUpStates.AutoClosed, () => isGazeModePopupDisplayed = true)]);
    }

    public void ExitGazeMode()
    {
        if (!ShowedSwitchToPointer)
            Prompt.Post(TriggerShowControllerReconnect, SwitchToController);
        ShowedSwitchToPointer = true;
    }

    public void CheckOutOfView()
    {
        if (QuarvPointerManager.Instance is not { CurrentPointingSource: QuarvPointerManager.PointingSource.ZuvoGlassController } pointer
            || pointer.GetPointerSourceTansform().OrNull() is not { } source
            || QuarvTrackerManager.Instance?.GetHeadTransform() is not { } head
            || QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoMirrak)
            return;

        if (QuarvInputManager.Instance is { IsManipulating: true })
            outOfViewSince = null;
        outOfViewSince = Vec3.Angle(head.Forward, source.Forward) > PointerFovLimit ? outOfViewSince ?? Clock.UtcNow : null;

        var tooLong = (Clock.UtcNow - outOfViewSince)?.TotalMilliseconds >= MillisecondsBeforeRecenter;
        if (!tooLong || showingResetPointerPopup || App.IsEditor || Prompt.StateOf(CONTROLLER_OUT_OF_VIEW_DONOTSHOW) == STATE_YES)
            return;

        showingResetPointerPopup = true;
        var (trigger, code) = manager.Rigs.LastKind == VIRTUAL_CONTROLLER
            ? (TRIGGER_RESET_VIRTUAL_CONTROLLER, ResetVirtualController)
            : (TRIGGER_RESET_PHYSICAL_CONTROLLER, ResetPhysicalController);
        Prompt.Post(trigger, code,
        [
            Prompt.OnAnswer("Okay", () => showingResetPointerPopup = false),
            Prompt.OnAnswer("Toggle_True", () => Prompt.Remember(CONTROLLER_OUT_OF_VIEW_DONOTSHOW, shown: true)),
            Prompt.OnAnswer("Toggle_False", () => Prompt.Remember(CONTROLLER_OUT_OF_VIEW_DONOTSHOW, shown: false)),
            Prompt.On(PopUpStates.ForceClosed, StartOver),
            Prompt.On(PopUpStates.AutoClosed, StartOver),
        ]);
    }

    private void StartOver() => (outOfViewSince, showingResetPointerPopup) = (null, false);
}
