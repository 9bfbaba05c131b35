namespace QuarvSDK.UI;

/// <summary>Turns the managers' triggers into queued pop-ups, and runs a trigger's actions as its pop-up goes through its states.</summary>
public class QuarvUIManager : Component
{
    /// <summary>The pop-up id prefix of the service connection.</summary>
    public const string prefix_CoreSystemPopups = "DES";
    /// <summary>The pop-up id prefix of the headset.</summary>
    public const string prefix_DevicePopups = "DEA";
    /// <summary>The pop-up id prefix of input devices and screen casting.</summary>
    public const string prefix_InteractionPopups = "INA";
    /// <summary>The pop-up id prefix of the host's battery.</summary>
    public const string prefix_PlatformPopups = "PLA";
    /// <summary>The pop-up id prefix of head tracking.</summary>
    public const string prefix_TrackingPopups = "TRA";

    /// <summary>The common confirm key, which never answers a toggle.</summary>
    private const string commonInteractionString = "Okay";

    private const string togglePrefixInteractionString = "Toggle_";

    // The raisers' own lists, not copies: a raiser may refill its list.
    private readonly Dictionary<string, List<QuarvPopupActionInfo>> allregisteredActions = [];

    private static PopUpService Service => PopUpService.Instance;

    /// <summary>Queues the service connection's pop-up for a code.</summary>
    public void QueuePopup_CoreSystemPopup(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_CoreSystemPopups, code, actions);

    /// <summary>Queues the headset's pop-up for a code.</summary>
    public void QueuePopup_DevicePopups(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_DevicePopups, code, actions);

    /// <summary>Queues an input device's pop-up for a code.</summary>
    public void QueuePopup_InteractionPopups(int code, List<QuarvPopupActionInfo>? actions) =>
        Queue(prefix_InteractionPopups, code, actions);

    /// <summary>Queues head tracking's pop-up for a code.</summary>
    public void QueuePopup_TrackingPopups(int code, List<QuarvPopupActionInfo>? actions) => Queue(prefix_TrackingPopups, code, actions);

    /// <summary>Queues the host battery's pop-up for a code.</summary>
    public void QueuePopup_PlatformPopups(int code, List<QuarvPopupActionInfo>? actions)
    {
        Log.Info($"Incoming trigger from PlatformPopups : errorcode:{code:000}");
        Queue(prefix_PlatformPopups, code, actions);
    }

    /// <summary>Closes the pop-up with this id, shown or queued.</summary>
    public void ForceCloseListener(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            Service.ForceClosePopUpWindow?.Invoke(id);
    }

    /// <summary>Closes each pop-up with one of these ids, shown or queued.</summary>
    public void ForceCloseListener(List<string>? ids)
    {
        Log.Info("Triggered Force close list of popups");
        foreach (var id in ids ?? [])
            ForceCloseListener(id);
    }

    /// <summary>Closes every pop-up, shown or queued.</summary>
    public void ForceCloseAllPopups() => ForceCloseListener(Service.GetAllTrackedPopups());

    /// <summary>Hears the service connection's pop-up triggers.</summary>
    public void Register_CoreSystemPopups() => TriggerFamily.Core.Register(QueuePopup_CoreSystemPopup);

    /// <summary>Stops hearing the service connection's pop-up triggers.</summary>
    public void Unregister_CoreSystemPopups() => TriggerFamily.Core.Unregister(QueuePopup_CoreSystemPopup);

    /// <summary>Hears the headset's pop-up triggers.</summary>
    public void Register_DevicePopups() => TriggerFamily.Device.Register(QueuePopup_DevicePopups);

    /// <summary>Stops hearing the headset's pop-up triggers.</summary>
    public void Unregister_DevicePopups() => TriggerFamily.Device.Unregister(QueuePopup_DevicePopups);

    /// <summary>Hears the input devices' pop-up triggers.</summary>
    public void Register_InteractionPopups() => TriggerFamily.Interaction.Register(QueuePopup_InteractionPopups);

    /// <summary>Stops hearing the input devices' pop-up triggers.</summary>
    public void Unregister_InteractionPopups() => TriggerFamily.Interaction.Unregister(QueuePopup_InteractionPopups);

    /// <summary>Hears the host battery's pop-up triggers.</summary>
    public void Register_PlatformPopups() => TriggerFamily.Platform.Register(QueuePopup_PlatformPopups);

    /// <summary>Stops hearing the host battery's pop-up triggers.</summary>
    public void Unregister_PlatformPopups() => TriggerFamily.Platform.Unregister(QueuePopup_PlatformPopups);

    /// <summary>Hears head tracking's pop-up triggers.</summary>
    public void Register_TrackingPopups() => TriggerFamily.Tracking.Register(QueuePopup_TrackingPopups);

    /// <summary>Stops hearing head tracking's pop-up triggers.</summary>
    public void Unregister_TrackingPopups() => TriggerFamily.Tracking.Unregister(QueuePopup_TrackingPopups);

    /// <summary>Runs the raiser's actions that are due for the state that the pop-up reported.</summary>
    public void CallbackListeners(PopUpData data)
    {
        // An action may report anew on the same record, so the report is read once.
        var (id, state) = (data.Id, data.currentState);
        if (allregisteredActions.TryGetValue(id, out var registered))
            Dispatch([.. registered], data, state);
        if (state is PopUpStates.AutoClosed or PopUpStates.ForceClosed && !Service.IsPopupStillTracked(id))
            allregisteredActions.Remove(id);
    }

    /// <summary>Runs a toggle action when the reported toggle record has the state that the action's key names, exactly.</summary>
    public void SetToggleCondition(PopUpData data, QuarvPopupActionInfo action)
    {
        if (Json.TryRead<ToggleInteraction>(data.interaction, out var toggle)
            && action.interaction == togglePrefixInteractionString + toggle.toggleState)
            action.callback?.Invoke();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        Service.popUpCallbacks += CallbackListeners;
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP += ForceCloseAllPopups;
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS += ForceCloseListener;
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP += ForceCloseListener;
        Register_CoreSystemPopups();
        Register_DevicePopups();
        Register_InteractionPopups();
        Register_PlatformPopups();
        Register_TrackingPopups();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        Service.popUpCallbacks -= CallbackListeners;
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP -= ForceCloseAllPopups;
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS -= ForceCloseListener;
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP -= ForceCloseListener;
        Unregister_CoreSystemPopups();
        Unregister_DevicePopups();
        Unregister_InteractionPopups();
        Unregister_PlatformPopups();
        Unregister_TrackingPopups();
    }

    /// <summary>Button keys match in any case, toggle keys exactly, and once for each toggle that the card has.</summary>
    private void Dispatch(List<QuarvPopupActionInfo> actions, PopUpData data, PopUpStates state)
    {
        var interaction = data.interaction;
        var due = actions.FindAll(action => action.currentState == state
            && (state != PopUpStates.UserInput || string.Equals(action.interaction ?? "", interaction, StringComparison.OrdinalIgnoreCase)));
        foreach (var action in due)
            action.callback?.Invoke();
        if (due.Count > 0 || state != PopUpStates.UserInput)
            return;

        var toggles = data.popUpDefination.interactions?.Count(button => button is { type: ButtonType.Toggle }) ?? 0;
        foreach (var action in actions)
        {
            if (action is not { currentState: PopUpStates.UserInput, interaction: { Length: > 0 } key } || key == commonInteractionString)
                continue;
            for (var toggle = 0; toggle < toggles; toggle++)
                SetToggleCondition(data, action);
        }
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
}
