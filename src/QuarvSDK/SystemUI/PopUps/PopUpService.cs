namespace QuarvSDK.UI;

/// <summary>The one queue of system pop-ups: it decides which is shown, set aside or closed, and tells the view.</summary>
/// <remarks>Every channel may call back into the service before it returns, so no step walks the tracker itself.</remarks>
public sealed class PopUpService : SimpleSingleton<PopUpService>
{
    /// <summary>The configuration that the pop-ups were read from.</summary>
    public SUIConfigManager? configManager;

    /// <summary>Invoke it to ask for a pop-up.</summary>
    public Action<string>? QueuePopUp;

    /// <summary>Invoke it to close a pop-up, whether it is shown, set aside or waiting.</summary>
    public Action<string>? ForceClosePopUpWindow;

    /// <summary>Raised with a pop-up's id when it is to be shown.</summary>
    public Action<string>? ShowPopUpWindow;
    /// <summary>Raised with a pop-up's id when a more urgent one sets it aside.</summary>
    public Action<string>? CachePopUpWindow;

    /// <summary>Every change of a pop-up's state, after the queue has moved on.</summary>
    public Action<PopUpData>? popUpCallbacks;

    private readonly List<PopUpData> popUpDatas = [];
    private readonly List<PopupTrackingInfo> popupTracker = [];

    private PopUpService() =>
        (QueuePopUp, popUpCallbacks, ForceClosePopUpWindow) = (QueuePopupFromID, popUpCallbacksListener, ForceCloseInactivePopups);

    /// <summary>The one service, made on first use.</summary>
    public static PopUpService Instance => GetOrCreate(static () => new PopUpService());

    /// <summary>The settings that all cards share.</summary>
    public SystemUICommonDefination CommonConfigs { get; private set; } = new(new SystemUICommonConfigs());

    /// <summary>Reads the pop-ups and the shared settings from a configuration.</summary>
    public void SetupConfigManager(SUIConfigManager manager)
    {
        configManager = manager;
        InitializePopupDatas();
    }

    /// <summary>Reads the pop-ups from the configuration again.</summary>
    public void InitializePopupDatas()
    {
        popUpDatas.Clear();
        popUpDatas.AddRange(ReadCatalogue().Select(record => new PopUpData(new PopUpDefination(record))));
        if (configManager is not null)
            CommonConfigs = new SystemUICommonDefination(configManager.systemUiCommonConfigs);
    }

    /// <summary>Sets the template of a type of card.</summary>
    public void UpdateCommonConfigTemplate(PopUpTemplateType type, Template? template)
    {
        if (CommonConfigs.popupConfigDataContainer.TryGetValue(type, out var entry))
            (entry.template, entry.isTemplateLoaded) = (template, true);
    }

    /// <summary>The pop-up of an id, or null.</summary>
    public PopUpData? GetPopUpData(string? id) => popUpDatas.Find(data => data.Id == id);

    /// <summary>Whether an id names a pop-up of the configuration.</summary>
    public bool IsActualPopupId(string? id) => GetPopUpData(id) is not null;

    /// <summary>Whether a pop-up is shown, set aside or waiting.</summary>
    public bool IsPopupStillTracked(string? id) => EntryOf(id) is not null;

    /// <summary>The ids of the pop-ups that are shown, set aside or waiting.</summary>
    public List<string> GetAllTrackedPopups() => popupTracker.ConvertAll(entry => entry.popupId);

    /// <summary>The pop-ups that are shown.</summary>
    public List<PopupTrackingInfo> GetCurrentActivePopups() => popupTracker.FindAll(entry => entry.popUpViewState == PopUpViewState.Active);

    /// <summary>The pop-ups that a more urgent one set aside.</summary>
    public List<PopupTrackingInfo> GetCurrentCachedPopups() => popupTracker.FindAll(entry => entry.popUpViewState == PopUpViewState.Cached);

    /// <summary>The ids of every pop-up in the configuration.</summary>
    public List<string> GetAllPopupCodesInConfig() => [.. ReadCatalogue().Select(record => record.popUpId ?? "")];

    /// <summary>Queues a pop-up by its id; one more urgent than those shown sets them aside.</summary>
    public void QueuePopupFromID(string id)
    {
        if (GetPopUpData(id) is not { } data)
        {
            Log.Warning($"The pop-up catalogue has no \"{id}\".");
            return;
        }

        CleanupQueue();
        if (!IsPopupStillTracked(id))
            AddToQueue(data);
        ReprioritizeQueue();
    }

    /// <summary>Marks a pop-up force-closed, tells its listeners, and drops it from the queue.</summary>
    public void ForceCloseInactivePopups(string id)
    {
        if (GetPopUpData(id) is not { } data)
            return;

        data.currentState = PopUpStates.ForceClosed;
        OnStateChangeCallback(data);
        popupTracker.RemoveAll(entry => entry.popupId == id);
    }

    /// <summary>Where the view reports a pop-up's new state.</summary>
    public void OnStateChangeCallback(PopUpData data)
    {
        if (GetPopUpData(data.Id) is { } record)
            (record.currentState, record.interaction, record.templateIcon) = (data.currentState, data.interaction, data.templateIcon);
        if (data.currentState == PopUpStates.Initializing)
            EntryOf(data.Id)?.popUpViewState = PopUpViewState.Active;
        popUpCallbacks?.Invoke(data);
    }

    /// <summary>Queues a pop-up of the configuration at random; for trying the cards out.</summary>
    public void QueueRandom()
    {
        if (popUpDatas.Count > 0)
            QueuePopUp?.Invoke(popUpDatas[Random.Shared.Next(popUpDatas.Count)].Id);
    }

    /// <summary>Closes a shown pop-up at random; for trying the cards out.</summary>
    public void CloseRandomPopup()
    {
        if (GetCurrentActivePopups() is { Count: > 0 } active)
            ForceClosePopUpWindow?.Invoke(active[Random.Shared.Next(active.Count)].popupId);
    }

    /// <summary>Moves the queue on after a pop-up has closed; to close one, use <see cref="ForceClosePopUpWindow"/>.</summary>
    public void ClosePopup(string id) => ReprioritizeQueue();

    internal bool IsCached(string id) => EntryOf(id)?.popUpViewState == PopUpViewState.Cached;

    private IEnumerable<PopupConfigData> ReadCatalogue() =>
        configManager?.popupConfigContainer.popupConfigData?.OfType<PopupConfigData>() ?? [];

    private PopupTrackingInfo? EntryOf(string? id) => popupTracker.Find(entry => entry.popupId == id);

    private void popUpCallbacksListener(PopUpData data)
    {
        if (data.currentState == PopUpStates.AutoClosed || (data.currentState == PopUpStates.ForceClosed && !IsCached(data.Id)))
            ReprioritizeQueue();
    }

    private void CleanupQueue() =>
        popupTracker.RemoveAll(entry => entry.popUpViewState == PopUpViewState.Active && GetPopUpData(entry.popupId) is { IsClosed: true });

    private void AddToQueue(PopUpData data)
    {
        var entry = new PopupTrackingInfo(data);
        foreach (var id in GetAllTrackedPopups().Intersect(data.popUpDefination.dismiss_popUpIds ?? []))
            ForceClosePopUpWindow?.Invoke(id);

        // An action of a dismissed pop-up may have asked for this one meanwhile.
        if (!IsPopupStillTracked(entry.popupId))
            popupTracker.Add(entry);
    }

    private void ReprioritizeQueue()
    {
        CleanupQueue();

        // What was set aside comes back before anything that waits, however urgent.
        var next = popupTracker.Where(entry => entry.popUpViewState != PopUpViewState.Active)
            .OrderBy(entry => (entry.popUpViewState, entry.priority, entry.queuedTime)).FirstOrDefault();
        if (next is not null && MakeRoomFor(next))
            ShowPopUpWindow?.Invoke(next.popupId);
    }

    private bool MakeRoomFor(PopupTrackingInfo next)
    {
        var active = GetCurrentActivePopups();
        var lessUrgent = active.FindAll(entry => entry.priority > next.priority);
        foreach (var entry in lessUrgent)
        {
            entry.popUpViewState = PopUpViewState.Cached;
            CachePopUpWindow?.Invoke(entry.popupId);
        }

        return active.Count == 0 || lessUrgent.Count > 0;
    }

    /// <summary>A pop-up that is shown, set aside or waiting.</summary>
    public sealed class PopupTrackingInfo(PopUpData data)
    {
        /// <summary>The pop-up's id.</summary>
        public readonly string popupId = data.Id;
        /// <summary>Whether it is a toast, information, a warning or an error.</summary>
        public readonly PopUpBehaviourType popUpType = data.popUpDefination.behaviourType;
        /// <summary>When it was queued.</summary>
        public readonly DateTime queuedTime = Clock.UtcNow;
        /// <summary>Its priority: the lower the number, the more urgent.</summary>
        public readonly int priority = data.popUpDefination.priority;
        /// <summary>Whether it is shown, set aside or waiting.</summary>
        public PopUpViewState popUpViewState = PopUpViewState.Queued;
    }
}
