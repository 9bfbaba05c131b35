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

    public static Action<InteractionDeviceType, int, string>? OnConnected;
    public static Action<InteractionDeviceType, int, string>? OnDisconnected;
    public static Action<InteractionDeviceType, int, int>? OnBatteryUpdate;
    public static Action<InteractionDeviceType, int>? OnStartScanning;
    public static Action<InteractionDeviceType, int, int>? OnError;
    public static Action<DataMode>? OnDataModeChanged;
    public static Action<int, Handedness>? OnHandednessChanged;
    public static Action<int>? OnHandednessError;
    public static Action? OnHapticsStart;
    public static Action? OnHapticsStop;
    public static Action<int>? OnHapticsError;
    public static Action<int>? OnEnvironmentNotSupported;
    public static Action<int, float[], float[], long>? onPoseChange;

    // Unlike the events above, these five are raised on the service's thread.
    public static Action? OnVirtualKeyboardConnected;
    public static Action? OnVirtualKeyboardDisconnected;
    public static Action<int, int, int, string>? onSoftInputRequested;
    public static Action<int, int>? onSoftInputDismissed;
    public static Action<int, string>? onSoftKeyboardTextInput;

    public static volatile GamepadUsageStatus gamepadUsageStatus;

    public Template? physicalController;
    public Template? virtualController;

    /// <summary>Active while a gamepad is in use.</summary>
    public SceneObject? gamePadController;

    public SO_QuarvControllerPosition ControllerPosition = new();
    public Handedness DefaultHand = Handedness.Right;

    internal volatile InteractionDeviceType connectedDeviceType = GAZE_AND_CLICK;

    private readonly List<IInputSource> SourceList = [];
    private readonly DeviceListener listener;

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
        INVALID_DEVICE_TYPE,
        ZUVOGLASS_CONTROLLER,
        KEYBOARD,
        MOUSE,
        VIRTUAL_CONTROLLER,
        VIRTUAL_KEYBOARD,
        EDITOR_MOUSE,
        GAZE_AND_CLICK,
        GAZE_AND_DWELL,
        GAMEPAD,
    }

    /// <summary>How the service reports a controller's rotation.</summary>
    public enum DataMode
    {
        CONTROLLER_DATA_MODE_EULER = 1,
        CONTROLLER_DATA_MODE_QUATERNION = 2,
    }

    /// <summary>Where a gamepad is on its way to being used.</summary>
    public enum GamepadUsageStatus
    {
        Searching,
        AwaitingPermission,
        Connected,
        Declined,
        Idle,
    }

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

    public void RegisterSource(IInputSource source) => SourceList.Add(source);

    public void UnRegisterSource(IInputSource source) => SourceList.Remove(source);

    /// <summary>The live list, in the order of registration.</summary>
    public List<IInputSource> GetSources() => SourceList;

    /// <summary>Every source, whatever the type.</summary>
    public List<IInputSource> GetSources(InteractionDeviceType deviceType) => SourceList;

    public IInputSource? GetCurrentSource() => SourceList.Count > 0 ? SourceList[0] : null;

    public IInputSource? GetSourceByHandedness(Handedness handedness) => SourceList.Find(source => source.GetHandedness() == handedness);

    public Handedness GetHandedness() => DefaultHand;

    public bool isControllerConnected()
    {
        var index = 0;
        return App.IsEditor || isControllerConnected(ref index, AnyIndex);
    }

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

    public InteractionDeviceType GetCurrentConnectedDeviceType() => connectedDeviceType;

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

    public void CreateInputDevice(ControllerDevice device) => Rigs.Create(device);

    public void AllowGampadUsage(string gamepadName) => Gamepad.Accept(gamepadName);

    public void DisconnectGamepad() => Gamepad.Release();

    public void DeclineGamepadUsage() => gamepadUsageStatus = GamepadUsageStatus.Declined;

    public void SubscribeSoftInputEvents() => listener.ListenToSoftInput();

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

    protected override void OnActivated()
    {
        listener.Listen();
        if (!App.IsEditor)
            StartRoutine(AdoptConnectedControllers());
    }

    protected override void OnStarted()
    {
        StartRoutine(App.IsEditor ? EmulateController() : ReachService());
        Gamepad.Watch();
    }

    protected override void OnDeactivated() => listener.Ignore();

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
