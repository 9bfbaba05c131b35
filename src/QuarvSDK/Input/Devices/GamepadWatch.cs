using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;

namespace QuarvSDK.InputModule;

/// <summary>Looks at the engine's joysticks once a second, because the service does not report gamepads. Main thread only.</summary>
internal sealed class GamepadWatch(QuarvInteractionManager manager)
{
    /// <summary>Devices that a phone lists as joysticks but that are none.</summary>
    private static readonly string[] NotGamepads = ["", "Generic USB Audio Consumer Control", "uinput-fpc", "Generic USB Audio"];

    private static readonly string PermissionPopUp = Prompt.Id(GamepadControllerPermission);

    private string? connectedName;
    private string? firstAcceptedName;

    public Dictionary<string, string> Configuration { get; private set; } = [];

    private static bool OnGlasses => QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoGlass;

    public void ReadConfiguration(QuarvInteractionAPI api)
    {
        Log.Info("[Gamepad] : in init");
        Log.Info($"[Gamepad] : in init : {Configuration.Count}");
        try
        {
            Configuration = QuarvDictionaryToJsonSerializer.ConvertJsonToDictionary(api.GetGamepadConfigs() ?? "");
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException or ArgumentException)
        {
            Log.Error($"The service's gamepad configuration is unreadable: {failure.Message}");
        }

        Log.Info("[Gamepad] : in init 2");
        Log.Info($"[Gamepad] : in init 2 : {Configuration.Count}");
    }

    public void Watch() => manager.StartRoutine(Passes());

    public void Accept(string name)
    {
        gamepadUsageStatus = GamepadUsageStatus.Connected;
        manager.gamePadController?.Active = true;
        connectedName = firstAcceptedName = name;
        MainThreadDispatcher.Execute(() => OnConnected?.Invoke(GAMEPAD, 0, manager.Owner.Name));
        Prompt.Post(TriggerGamepadControllerOnConnected, GamepadControllerConnected);
    }

    public void Release()
    {
        manager.gamePadController?.Active = false;
        connectedName = null;
        MainThreadDispatcher.Execute(() => OnDisconnected?.Invoke(GAMEPAD, 0, manager.Owner.Name));
        if (OnGlasses)
            MainThreadDispatcher.Execute(() => OnConnected?.Invoke(VIRTUAL_CONTROLLER, 0, manager.Owner.Name));
        Prompt.Post(TriggerGamepadControllerOnDisconnected, GamepadControllerDisonnected);
        gamepadUsageStatus = GamepadUsageStatus.Idle;
    }

    private IEnumerable<Wait> Passes()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1f);
            if (manager.interactionAPI is null)
                continue;

            if (!OnGlasses && manager.connectedDeviceType == ZUVOGLASS_CONTROLLER)
            {
                gamepadUsageStatus = GamepadUsageStatus.Idle;
                yield break;
            }

            Look([.. Gamepads.Names.Except(NotGamepads)]);
        }
    }

    private void Look(string[] pads)
    {
        if (connectedName is not null && pads.Contains(connectedName))
            return;

        if (pads.Length == 0 || connectedName is not null)
        {
            if (IsGamepadInUse)
                Release();
            DismissPopupOnDisconnected?.Invoke(PermissionPopUp);
            gamepadUsageStatus = GamepadUsageStatus.Searching;
        }
        else if (firstAcceptedName is not null && firstAcceptedName != pads[0])
        {
            gamepadUsageStatus = GamepadUsageStatus.Searching;
        }
        else if (gamepadUsageStatus is GamepadUsageStatus.Searching or GamepadUsageStatus.AwaitingPermission)
        {
            Accept(pads[0]);
        }
    }
}
