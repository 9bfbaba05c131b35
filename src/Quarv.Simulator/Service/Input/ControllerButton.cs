namespace Quarv.Simulator.Service;

/// <summary>The controller's buttons, numbered by the service's button ids.</summary>
public enum ControllerButton
{
    /// <summary>The volume-down button.</summary>
    VolumeDown = InteractionService.CONTROLLER_VOLUME_DOWN_BTN,
    /// <summary>The volume-up button.</summary>
    VolumeUp = InteractionService.CONTROLLER_VOLUME_UP_BTN,
    /// <summary>The trackpad's click.</summary>
    Trackpad = InteractionService.CONTROLLER_TRACK_PAD_BTN,
    /// <summary>The home button.</summary>
    Home = InteractionService.CONTROLLER_HOME_BTN,
    /// <summary>The back button.</summary>
    Back = InteractionService.CONTROLLER_BACK_BTN,
    /// <summary>The trigger.</summary>
    Trigger = InteractionService.CONTROLLER_TRIGGER_BTN,
    /// <summary>The voice button.</summary>
    Voice = InteractionService.CONTROLLER_VOICE_BTN,
}
