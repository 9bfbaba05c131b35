using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;

namespace QuarvSDK.InputModule;

/// <summary>Knows which device the user interacts with, keeps a rig for each controller, and announces what the service reports.</summary>
public partial class QuarvInteractionManager : QuarvPersistance<QuarvInteractionManager>
{
    /// <summary>The index that stands for "any device" in a search, and for "none" in its answer.</summary>
    public const int AnyIndex = int.MaxValue;

    // The service's own numbers for the two kinds of controller.
    internal const int PhysicalType = 1;
    internal const int VirtualType = 4;

    /// <summary>Raised on the main thread with a device's type, index and name when it connects.</summary>
    public static Action<InteractionDeviceType, int, string>? OnConnected;
    /// <summary>Raised on the main thread with a device's type, index and name when it disconnects.</summary>
    public static Action<InteractionDeviceType, int, string>? OnDisconnected;
    /// <summary>Raised on the main thread with a device's type, index and battery in percent.</summary>
    public static Action<InteractionDeviceType, int, int>? OnBatteryUpdate;
    /// <summary>Raised on the main thread when the service starts looking for a kind of device.</summary>
    public static Action<InteractionDeviceType, int>? OnStartScanning;
    /// <summary>Raised on the main thread with a device's type, index and error code.</summary>
    public static Action<InteractionDeviceType, int, int>? OnError;
    /// <summary>Raised on the main thread when the controller's poses change between Euler angles and quaternions.</summary>
    public static Action<DataMode>? OnDataModeChanged;
    /// <summary>Raised on the main thread with a controller's index and its new hand.</summary>
    public static Action<int, Handedness>? OnHandednessChanged;
    /// <summary>Raised on the main thread with the error of a change of hand.</summary>
    public static Action<int>? OnHandednessError;
    /// <summary>Raised on the main thread when a vibration starts.</summary>
    public static Action? OnHapticsStart;
    /// <summary>Raised on the main thread when a vibration stops.</summary>
    public static Action? OnHapticsStop;
    /// <summary>Raised on the main thread with a vibration's error code.</summary>
    public static Action<int>? OnHapticsError;
    /// <summary>Raised on the main thread when the service cannot use controllers in this environment.</summary>
    public static Action<int>? OnEnvironmentNotSupported;
    /// <summary>Never raised; the controller's poses arrive through the interaction API's controller callback.</summary>
    public static Action<int, float[], float[], long>? onPoseChange;

    // Unlike the events above, these five are raised on the service's thread.
    /// <summary>Raised on the service's thread when the phone's keyboard connects.</summary>
    public static Action? OnVirtualKeyboardConnected;
    /// <summary>Raised on the service's thread when the phone's keyboard disconnects.</summary>
    public static Action? OnVirtualKeyboardDisconnected;
    /// <summary>Raised on the service's thread when a field asks the phone for its keyboard: source, device type, input type and text.</summary>
    public static Action<int, int, int, string>? onSoftInputRequested;
    /// <summary>Raised on the service's thread when the phone's keyboard is dismissed.</summary>
    public static Action<int, int>? onSoftInputDismissed;
    /// <summary>Raised on the service's thread with the text typed on the phone.</summary>
    public static Action<int, string>? onSoftKeyboardTextInput;

    /// <summary>Where a gamepad is on its way to being used; written from more than one thread.</summary>
    public static volatile GamepadUsageStatus gamepadUsageStatus;

    /// <summary>The rig of the handheld controller.</summary>
    public Template? physicalController;
    /// <summary>The rig of the phone as a virtual controller.</summary>
    public Template? virtualController;

    /// <summary>Active while a gamepad is in use.</summary>
    public SceneObject? gamePadController;

    /// <summary>Where the controller sits relative to the head.</summary>
    public SO_QuarvControllerPosition ControllerPosition = new();
    /// <summary>The hand that a controller is in until the service says otherwise.</summary>
    public Handedness DefaultHand = Handedness.Right;

    internal volatile InteractionDeviceType connectedDeviceType = GAZE_AND_CLICK;

    private readonly List<IInputSource> SourceList = [];
    private readonly DeviceListener listener;

    /// <summary>A manager with the service's callbacks not yet heard.</summary>
    public QuarvInteractionManager()
    {
        Rigs = new ControllerRigs(this);
        Alerts = new DeviceAlerts(this);
        Pointing = new PointingPrompts(this);
        Gamepad = new GamepadWatch(this);
        listener = new DeviceListener(this);
    }

    /// <summary>The kinds of input device that the service reports.</summary>
    public enum InteractionDeviceType
    {
        /// <summary>No device.</summary>
        INVALID_DEVICE_TYPE,
        /// <summary>The handheld controller.</summary>
        ZUVOGLASS_CONTROLLER,
        /// <summary>A keyboard.</summary>
        KEYBOARD,
        /// <summary>A mouse.</summary>
        MOUSE,
        /// <summary>The phone as a virtual controller.</summary>
        VIRTUAL_CONTROLLER,
        /// <summary>The phone's keyboard.</summary>
        VIRTUAL_KEYBOARD,
        /// <summary>The editor's mouse.</summary>
        EDITOR_MOUSE,
        /// <summary>The gaze, selecting with a click.</summary>
        GAZE_AND_CLICK,
        /// <summary>The gaze, selecting by resting on a target.</summary>
        GAZE_AND_DWELL,
        /// <summary>A gamepad.</summary>
        GAMEPAD,
    }

    /// <summary>How the service reports a controller's rotation.</summary>
    public enum DataMode
    {
        /// <summary>Rotations as Euler angles.</summary>
        CONTROLLER_DATA_MODE_EULER = 1,
        /// <summary>Rotations as quaternions.</summary>
        CONTROLLER_DATA_MODE_QUATERNION = 2,
    }

    /// <summary>Where a gamepad is on its way to being used.</summary>
    public enum GamepadUsageStatus
    {
        /// <summary>Looking for a gamepad.</summary>
        Searching,
        /// <summary>A gamepad was found and the user is asked to allow it.</summary>
        AwaitingPermission,
        /// <summary>A gamepad is in use.</summary>
        Connected,
        /// <summary>The user refused the gamepad.</summary>
        Declined,
        /// <summary>No gamepad is wanted.</summary>
        Idle,
    }

    /// <summary>Whether a gamepad is in use.</summary>
    public static bool IsGamepadInUse => gamepadUsageStatus == GamepadUsageStatus.Connected;

    /// <summary>The devices that have a rig, as a new list.</summary>
    public List<ControllerDevice> ControllerDevices => Rigs.Devices;

    /// <summary>The service's gamepad configuration, by joystick name.</summary>
    public IReadOnlyDictionary<string, string> connectedGamepadList => Gamepad.Configuration;

    /// <summary>Absent in the editor, and until the manager has started.</summary>
    internal QuarvInteractionAPI? interactionAPI { get; private set; }

    internal ControllerRigs Rigs { get; }

    internal DeviceAlerts Alerts { get; }

    internal PointingPrompts Pointing { get; }

    internal GamepadWatch Gamepad { get; }

    /// <summary>Adds an input source that the manager hands input to.</summary>
    public void RegisterSource(IInputSource source) => SourceList.Add(source);

    /// <summary>Removes an input source.</summary>
    public void UnRegisterSource(IInputSource source) => SourceList.Remove(source);

    /// <summary>The live list, in the order of registration.</summary>
    public List<IInputSource> GetSources() => SourceList;

    /// <summary>Every source, whatever the type.</summary>
    public List<IInputSource> GetSources(InteractionDeviceType deviceType) => SourceList;

    /// <summary>The input source added first, or null.</summary>
    public IInputSource? GetCurrentSource() => SourceList.Count > 0 ? SourceList[0] : null;

    /// <summary>The input source in a hand, or null.</summary>
    public IInputSource? GetSourceByHandedness(Handedness handedness) => SourceList.Find(source => source.GetHandedness() == handedness);

    /// <summary>The hand that a controller is in until the service says otherwise.</summary>
    public Handedness GetHandedness() => DefaultHand;

    /// <summary>Whether a controller or the phone is connected.</summary>
    public bool isControllerConnected()
    {
        var index = 0;
        return App.IsEditor || isControllerConnected(ref index, AnyIndex);
    }

    /// <summary>Whether a controller from an index on is connected, and at which index.</summary>
    public bool isControllerConnected(ref int deviceIndex, int searchIndex)
    {
        var found = interactionAPI?.getConnectedDevices()
            .Find(device => device.deviceType is PhysicalType or VirtualType && (searchIndex == AnyIndex || device.index == searchIndex));
        deviceIndex = found?.index ?? AnyIndex;
        return found is not null;
    }

    /// <summary>Takes the service's own numbers.</summary>
    public bool isDeviceConnected(int deviceType, int deviceIndex) =>
        !App.IsEditor && QuarvInteractionAPI.Instance.isDeviceConnected(deviceType, deviceIndex);

    /// <summary>The kind of device that is connected now.</summary>
    public InteractionDeviceType GetCurrentConnectedDeviceType() => connectedDeviceType;

    /// <summary>The kind of input device that this headset and host support.</summary>
    public InteractionDeviceType GetSupportedInteractionDeviceType()
    {
        if (App.IsEditor)
            return EDITOR_MOUSE;

        var rig = QuarvRigManager.Instance?.Type;
        if (rig != QuarvRigManager.DeviceType.ZuvoCardboard)
        {
            var hasOwnController = rig == QuarvRigManager.DeviceType.ZuvoMirrak || QuarvPlatformManager.Instance?.GetCodeName() == "ZuvoGlass_CU";
            return hasOwnController ? ZUVOGLASS_CONTROLLER : VIRTUAL_CONTROLLER;
        }

        return QuarvPointerManager.Instance switch
        {
            { CurrentPointingSource: not QuarvPointerManager.PointingSource.Head } => ZUVOGLASS_CONTROLLER,
            { selectDefaultGazeMode: QuarvPointerManager.GazeMode.GazeAndDwell } => GAZE_AND_DWELL,
            _ => GAZE_AND_CLICK,
        };
    }

    /// <summary>Makes the rig of a controller device.</summary>
    public void CreateInputDevice(ControllerDevice device) => Rigs.Create(device);

    /// <summary>Lets the named gamepad be used.</summary>
    public void AllowGampadUsage(string gamepadName) => Gamepad.Accept(gamepadName);

    /// <summary>Stops using the gamepad.</summary>
    public void DisconnectGamepad() => Gamepad.Release();

    /// <summary>Notes that the user refused the gamepad.</summary>
    public void DeclineGamepadUsage() => gamepadUsageStatus = GamepadUsageStatus.Declined;

    /// <summary>Hears the phone's keyboard.</summary>
    public void SubscribeSoftInputEvents() => listener.ListenToSoftInput();

    /// <summary>Stops hearing the phone's keyboard.</summary>
    public void UnScubscribeSoftInputEvents() => listener.IgnoreSoftInput();

    internal InteractionDeviceType ToDeviceType(int number) => interactionAPI switch
    {
        { } api when number == api.DEVICE_TYPE_CONTROLLER => ZUVOGLASS_CONTROLLER,
        { } api when number == api.DEVICE_TYPE_KEYBOARD => KEYBOARD,
        { } api when number == api.DEVICE_TYPE_MOUSE => MOUSE,
        { } api when number == api.DEVICE_TYPE_VIRTUAL_CONTROLLER => VIRTUAL_CONTROLLER,
        { } api when number == api.DEVICE_TYPE_VIRTUAL_KEYBOARD => VIRTUAL_KEYBOARD,
        _ => IsGamepadInUse ? GAMEPAD : (InteractionDeviceType)number,
    };

    internal DataMode ToDataMode(int number) => interactionAPI switch
    {
        { } api when number == api.CONTROLLER_DATA_MODE_EULER => DataMode.CONTROLLER_DATA_MODE_EULER,
        { } api when number == api.CONTROLLER_DATA_MODE_QUATERNION => DataMode.CONTROLLER_DATA_MODE_QUATERNION,
        _ => (DataMode)number,
    };

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        listener.Listen();
        if (!App.IsEditor)
            StartRoutine(AdoptConnectedControllers());
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        StartRoutine(App.IsEditor ? EmulateController() : ReachService());
        Gamepad.Watch();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => listener.Ignore();

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (App.IsEditor)
            return;

        if (paused)
        {
            Alerts.ForgetBatteryAlert();
            return;
        }

        CheckBattery();
        var index = 0;
        if (isControllerConnected(ref index, AnyIndex))
            Rigs.ApplyHand(Rigs.PreferredHand(index));
        DisableHomeLaunch(false);
    }

    private IEnumerable<Wait> ReachService()
    {
        do
        {
            interactionAPI = QuarvManager.Instance?.GetInteractionAPI();
            if (interactionAPI is not null)
            {
                MirrorConstants(interactionAPI);
                if (App.IsAndroid)
                    Gamepad.ReadConfiguration(interactionAPI);
            }

            yield return Wait.NextFrame;
        }
        while (interactionAPI is null);

        DisableHomeLaunch(false);
    }

    // A controller that was connected before the application started is never announced.
    private IEnumerable<Wait> AdoptConnectedControllers()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var device in interactionAPI?.getConnectedDevices() ?? [])
        {
            if (device.deviceType == interactionAPI!.DEVICE_TYPE_CONTROLLER && !Rigs.Holds(device.index))
                listener.OnDeviceConnected(device.deviceType, device.index, device.deviceName ?? "");
        }
    }

    private IEnumerable<Wait> EmulateController()
    {
        const string Name = "Emulated Controller";
        yield return Wait.Seconds(1f);
        CreateInputDevice(new ControllerDevice { deviceName = Name, deviceType = PhysicalType, rssiValue = int.MaxValue });
        OnConnected?.Invoke(ZUVOGLASS_CONTROLLER, 0, Name);
        listener.OnDeviceConnected(PhysicalType, 0, Name);
        OnBatteryUpdate?.Invoke(ZUVOGLASS_CONTROLLER, 0, 50);
    }
}
