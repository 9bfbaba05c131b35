namespace QuarvSDK.InputModule;

/// <summary>Keeps track of the interaction devices.</summary>
public class QuarvInteractionManager : QuarvPersistance<QuarvInteractionManager>
{
    public static Action<InteractionDeviceType, int, string>? OnConnected, OnDisconnected;

    public SceneObject? gamePadController;

    public bool showedSwitchToPointer, showedSwitchToGaze;

    public enum InteractionDeviceType { ZUVOGLASS_CONTROLLER = 1, VIRTUAL_CONTROLLER = 4, GAZE_AND_CLICK = 7, GAMEPAD = 9 }

    public static bool IsGamepadInUse => false;

    public IInputSource? GetCurrentSource() => null;

    public bool isControllerConnected() => false;

    public InteractionDeviceType GetCurrentConnectedDeviceType() => InteractionDeviceType.GAZE_AND_CLICK;

    public void CreateInputDevice(ControllerDevice device) { }

    public void OnGazeModeEnter() { }

    public void OnControllerModeEnter(Action? onShown) { }
}
