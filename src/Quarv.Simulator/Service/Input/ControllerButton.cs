namespace Quarv.Simulator.Service;

/// <summary>The controller's buttons, numbered by the service's button ids.</summary>
public enum ControllerButton
{
    VolumeDown = InteractionService.CONTROLLER_VOLUME_DOWN_BTN,
    VolumeUp = InteractionService.CONTROLLER_VOLUME_UP_BTN,
    Trackpad = InteractionService.CONTROLLER_TRACK_PAD_BTN,
    Home = InteractionService.CONTROLLER_HOME_BTN,
    Back = InteractionService.CONTROLLER_BACK_BTN,
    Trigger = InteractionService.CONTROLLER_TRIGGER_BTN,
    Voice = InteractionService.CONTROLLER_VOICE_BTN,
}
