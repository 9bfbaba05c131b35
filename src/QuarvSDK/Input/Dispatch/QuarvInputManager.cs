namespace QuarvSDK.InputModule;

/// <summary>
/// Routes every input event: to the global listeners, the modal top, the focused hierarchy and the fallback top, until it is used.
/// Pointer events also go to the engine's UI, so that its controls answer to the controller.
/// </summary>
public partial class QuarvInputManager : QuarvPersistance<QuarvInputManager>
{
    private readonly GlobalListenerList globalListeners = new();
    private readonly Stack<SceneObject?> modalInputStack = new();
    private readonly Stack<SceneObject?> fallbackInputStack = new();
    private int disabledRefCount;

    public event Action? InputEnabled;

    public event Action? InputDisabled;

    public event Action? screenTouchStarted;

    public QuarvEmulatorKeyBinding? CurrentEmulatorKeyBinding { get; private set; }

    public IReadOnlyList<SceneObject> GlobalListeners => globalListeners.Items;

    /// <summary>While set, takes the focused object's place for everything but clicks.</summary>
    public SceneObject? OverrideFocusedObject { get => field.OrNull(); set; }

    /// <summary>What was focused when a button last went down; the click goes there.</summary>
    public SceneObject? DownFocussedObject { get => field.OrNull(); set; }

    public bool IsInputEnabled => disabledRefCount <= 0;

    public bool ShouldSendEngineUiEvents => Pointer?.GetUIPointerData() != null && UiEventSystem.Current != null;

    private static QuarvPointerManager? Pointer => QuarvPointerManager.Instance;

    /// <summary>An object added twice hears every event twice.</summary>
    public void AddGlobalListener(SceneObject listener) => globalListeners.Add(listener);

    public void RemoveGlobalListener(SceneObject listener) => globalListeners.Remove(listener);

    /// <summary>For sources that deliver events of their own; unlike a dispatch, it is not subject to the disable count.</summary>
    public void DeliverToGlobalListeners<THandler, TData>(Action<THandler, TData> notice, TData data) where THandler : class =>
        globalListeners.Deliver(notice, data);

    public void PushModalInputHandler(SceneObject? inputHandler) => modalInputStack.Push(inputHandler);

    public void PopModalInputHandler() => modalInputStack.TryPop(out _);

    public void ClearModalInputStack() => modalInputStack.Clear();

    public void PushFallbackInputHandler(SceneObject? inputHandler) => fallbackInputStack.Push(inputHandler);

    public void PopFallbackInputHandler() => fallbackInputStack.TryPop(out _);

    public void ClearFallbackInputStack() => fallbackInputStack.Clear();

    /// <summary>Stops handler dispatch until the matching pop. Focus changes and the engine's UI events go on.</summary>
    public void PushInputDisable()
    {
        if (disabledRefCount++ == 0)
            InputDisabled?.Invoke();
    }

    public void PopInputDisable()
    {
        if (disabledRefCount-- == 1)
            InputEnabled?.Invoke();
    }

    public void ClearInputDisableStack()
    {
        var wasEnabled = IsInputEnabled;
        disabledRefCount = 0;
        if (!wasEnabled)
            InputEnabled?.Invoke();
    }

    public void ScreenTouchBegan() => screenTouchStarted?.Invoke();

    public void HandleEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(OverrideFocusedObject, eventData, eventHandler);

    public void HandleClickEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(DownFocussedObject, eventData, eventHandler);

    protected override void OnWake()
    {
        base.OnWake();
        CurrentEmulatorKeyBinding = GetInChildren<QuarvEmulatorKeyBinding>();
        if (RecenterUICanvas.Exists())
            ring = new RecenterRing(RecenterUICanvas);
    }

    private void Dispatch<T>(SceneObject? root, UiEvent record, Action<T, UiEvent?> notice) where T : class
    {
        if (!Enabled || !IsInputEnabled)
            return;

        root ??= Pointer?.TryGetFocusedObject(record);
        globalListeners.Deliver(notice, record);

        if (!record.Used && modalInputStack.TryPeek(out var modal))
            Delivery.Upwards(root.Exists() && root.IsWithin(modal) ? root : modal, notice, record);
        if (!record.Used)
            Delivery.Upwards(root, notice, record);
        if (!record.Used && fallbackInputStack.TryPeek(out var fallback))
            Delivery.Upwards(fallback, notice, record);
    }
}
