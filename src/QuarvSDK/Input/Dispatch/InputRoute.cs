namespace QuarvSDK.InputModule;

/// <summary>Where a handler event goes: the global listeners, the modal top, the focused hierarchy, the fallback top, until used.</summary>
internal sealed class InputRoute
{
    private readonly GlobalListenerList globalListeners = new();
    private readonly Stack<SceneObject?> modal = new();
    private readonly Stack<SceneObject?> fallback = new();
    private int disabledCount;

    public IReadOnlyList<SceneObject> GlobalListeners => globalListeners.Items;

    public bool IsEnabled => disabledCount <= 0;

    public void AddGlobalListener(SceneObject listener) => globalListeners.Add(listener);

    public void RemoveGlobalListener(SceneObject listener) => globalListeners.Remove(listener);

    public void DeliverToGlobalListeners<THandler, TData>(Action<THandler, TData> notice, TData data) where THandler : class =>
        globalListeners.Deliver(notice, data);

    public void PushModal(SceneObject? handler) => modal.Push(handler);

    public void PopModal() => modal.TryPop(out _);

    public void ClearModal() => modal.Clear();

    public void PushFallback(SceneObject? handler) => fallback.Push(handler);

    public void PopFallback() => fallback.TryPop(out _);

    public void ClearFallback() => fallback.Clear();

    /// <summary>Answers whether this push is the one that disabled input.</summary>
    public bool PushDisable() => disabledCount++ == 0;

    /// <summary>Answers whether this pop is the one that enabled input again.</summary>
    public bool PopDisable() => disabledCount-- == 1;

    /// <summary>Answers whether input was disabled until now.</summary>
    public bool ClearDisable()
    {
        var wasDisabled = !IsEnabled;
        disabledCount = 0;
        return wasDisabled;
    }

    public void Deliver<T>(SceneObject? root, UiEvent record, Action<T, UiEvent?> notice) where T : class
    {
        globalListeners.Deliver(notice, record);

        if (!record.Used && modal.TryPeek(out var top))
            Delivery.Upwards(root.Exists() && root.IsWithin(top) ? root : top, notice, record);
        if (!record.Used)
            Delivery.Upwards(root, notice, record);
        if (!record.Used && fallback.TryPeek(out var last))
            Delivery.Upwards(last, notice, record);
    }
}
