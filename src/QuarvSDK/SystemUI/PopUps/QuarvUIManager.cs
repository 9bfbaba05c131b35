namespace QuarvSDK.UI;

/// <summary>Turns the managers' triggers into queued pop-ups, and runs a trigger's actions as its pop-up goes through its states.</summary>
public class QuarvUIManager : Component
{
    public const string prefix_CoreSystemPopups = "DES";
    public const string prefix_DevicePopups = "DEA";
    public const string prefix_InteractionPopups = "INA";
    public const string prefix_PlatformPopups = "PLA";
    public const string prefix_TrackingPopups = "TRA";

    private const string togglePrefixInteractionString = "Toggle_";

    // The raisers' own lists, not copies: a raiser may refill its list.
    private readonly Dictionary<string, List<QuarvPopupActionInfo>> allregisteredActions = [];

    private static PopUpService Service => PopUpService.Instance;

    private (TriggerFamily Family, PopupTrigger Handler)[] Families =>
    [
        (TriggerFamily.Core, QueuePopup_CoreSystemPopup),
        (TriggerFamily.Device, QueuePopup_DevicePopups),
        (TriggerFamily.Interaction, QueuePopup_InteractionPopups),
        (TriggerFamily.Platform, QueuePopup_PlatformPopups),
        (TriggerFamily.Tracking, QueuePopup_TrackingPopups),
    ];

    public void QueuePopup_CoreSystemPopup(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_CoreSystemPopups, code, actions);

    public void QueuePopup_DevicePopups(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_DevicePopups, code, actions);

    public void QueuePopup_InteractionPopups(int code, List<QuarvPopupActionInfo>? actions) =>
        Queue(prefix_InteractionPopups, code, actions);

    public void QueuePopup_TrackingPopups(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_TrackingPopups, code, actions);

    public void QueuePopup_PlatformPopups(int code, List<QuarvPopupActionInfo>? actions)
    {
        Log.Info($"Incoming trigger from PlatformPopups : errorcode:{code:000}");
        Queue(prefix_PlatformPopups, code, actions);
    }

    public void ForceCloseListener(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            Service.ForceClosePopUpWindow?.Invoke(id);
    }

    public void ForceCloseListener(List<string>? ids)
    {
        Log.Info("Triggered Force close list of popups");
        foreach (var id in ids ?? [])
            ForceCloseListener(id);
    }

    public void ForceCloseAllPopups() => ForceCloseListener(Service.GetAllTrackedPopups());

    protected override void OnActivated()
    {
        Service.popUpCallbacks += CallbackListeners;
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP += ForceCloseAllPopups;
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS += ForceCloseListener;
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP += ForceCloseListener;
        foreach (var (family, handler) in Families)
            family.Register(handler);
    }

    protected override void OnDeactivated()
    {
        Service.popUpCallbacks -= CallbackListeners;
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP -= ForceCloseAllPopups;
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS -= ForceCloseListener;
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP -= ForceCloseListener;
        foreach (var (family, handler) in Families)
            family.Unregister(handler);
    }

    /// <summary>Button keys match in any case, toggle keys exactly, and once for each toggle that the card has.</summary>
    private static List<QuarvPopupActionInfo> Due(List<QuarvPopupActionInfo> actions, PopUpData data)
    {
        var ofState = actions.FindAll(action => action.currentState == data.currentState);
        if (data.currentState != PopUpStates.UserInput)
            return ofState;

        var pressed = ofState.FindAll(action => string.Equals(action.interaction, data.interaction, StringComparison.OrdinalIgnoreCase));
        if (pressed.Count > 0 || !Json.TryRead<ToggleInteraction>(data.interaction, out var toggle))
            return pressed;

        return
        [
            .. from action in ofState
               where action.interaction == togglePrefixInteractionString + toggle.toggleState
               from button in data.popUpDefination.interactions ?? []
               where button is { type: ButtonType.Toggle }
               select action,
        ];
    }

    private void Queue(string prefix, int code, List<QuarvPopupActionInfo>? actions)
    {
        var id = $"{prefix}{code:000}";

        // A pop-up that was closed off screen has left its list behind.
        if (!Service.IsPopupStillTracked(id))
            allregisteredActions.Remove(id);
        if (actions is not null)
            allregisteredActions.TryAdd(id, actions);
        Service.QueuePopUp?.Invoke(id);
    }

    private void CallbackListeners(PopUpData data)
    {
        if (!allregisteredActions.TryGetValue(data.Id, out var actions))
            return;

        foreach (var action in Due(actions, data))
            action.callback?.Invoke();
        if (data.IsClosed && !Service.IsPopupStillTracked(data.Id))
            allregisteredActions.Remove(data.Id);
    }
}
