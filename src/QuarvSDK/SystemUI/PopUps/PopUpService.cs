namespace QuarvSDK.UI;

/// <summary>The one queue of system pop-ups: it decides which is shown, set aside or closed, and tells the view.</summary>
/// <remarks>Every channel may call back into the service before it returns, so no step walks the tracker itself.</remarks>
public sealed class PopUpService : SimpleSingleton<PopUpService>
{
    public SUIConfigManager? configManager;

    /// <summary>Invoke it to ask for a pop-up.</summary>
    public Action<string>? QueuePopUp;

    /// <summary>Invoke it to close a pop-up, whether it is shown, set aside or waiting.</summary>
    public Action<string>? ForceClosePopUpWindow;

    public Action<string>? ShowPopUpWindow;
    public Action<string>? CachePopUpWindow;

    /// <summary>Every change of a pop-up's state, after the queue has moved on.</summary>
    public Action<PopUpData>? popUpCallbacks;

    private readonly List<PopUpData> popUpDatas = [];
    private readonly List<PopupTrackingInfo> popupTracker = [];

    private PopUpService() =>
        (QueuePopUp, popUpCallbacks, ForceClosePopUpWindow) = (QueuePopupFromID, popUpCallbacksListener, ForceCloseInactivePopups);

    public static PopUpService Instance => GetOrCreate(static () => new PopUpService());

    public SystemUICommonDefination CommonConfigs { get; private set; } = new(new SystemUICommonConfigs());

    public void SetupConfigManager(SUIConfigManager manager)
    {
        configManager = manager;
        InitializePopupDatas();
    }

    public void InitializePopupDatas()
    {
        popUpDatas.Clear();
        popUpDatas.AddRange(ReadCatalogue().Select(record => new PopUpData(new PopUpDefination(record))));
        if (configManager is not null)
            CommonConfigs = new SystemUICommonDefination(configManager.systemUiCommonConfigs);
    }

    public void UpdateCommonConfigTemplate(PopUpTemplateType type, Template? template)
    {
        if (CommonConfigs.popupConfigDataContainer.TryGetValue(type, out var entry))
            (entry.template, entry.isTemplateLoaded) = (template, true);
    }

    public PopUpData? GetPopUpData(string? id) => popUpDatas.Find(data => data.Id == id);

    public bool IsActualPopupId(string? id) => GetPopUpData(id) is not null;

    public bool IsPopupStillTracked(string? id) => EntryOf(id) is not null;

    public List<string> GetAllTrackedPopups() => popupTracker.ConvertAll(entry => entry.popupId);

    public List<PopupTrackingInfo> GetCurrentActivePopups() => popupTracker.FindAll(entry => entry.popUpViewState == PopUpViewState.Active);

    public List<PopupTrackingInfo> GetCurrentCachedPopups() => popupTracker.FindAll(entry => entry.popUpViewState == PopUpViewState.Cached);

    public List<string> GetAllPopupCodesInConfig() => [.. ReadCatalogue().Select(record => record.popUpId ?? "")];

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

    public void QueueRandom()
    {
        if (popUpDatas.Count > 0)
            QueuePopUp?.Invoke(popUpDatas[Random.Shared.Next(popUpDatas.Count)].Id);
    }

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
        public readonly string popupId = data.Id;
        public readonly PopUpBehaviourType popUpType = data.popUpDefination.behaviourType;
        public readonly DateTime queuedTime = Clock.UtcNow;
        public readonly int priority = data.popUpDefination.priority;
        public PopUpViewState popUpViewState = PopUpViewState.Queued;
    }
}
