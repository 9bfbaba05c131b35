namespace Quarv.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven by the engine's callbacks.</summary>
public abstract class Component : IDestroyable
{
    private bool attached;
    private bool woken;
    private bool waking;
    private bool started;
    private bool removing;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            MainThread.Check(this);
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnActivated"/> until <see cref="OnDeactivated"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components with a lower number get their starts and per-frame callbacks first.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool IsAwake => woken && !removing;

    /// <summary>The per-frame lists that hold this component.</summary>
    internal Ticks ListedIn { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>(bool includeInactive = false) where T : class => Owner.GetInParents<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait. They survive disabling and end when the object is deactivated.</summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls once after a delay in game time, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action action) => TimedCalls.Add(this, action, seconds, interval: null);

    public void CallEvery(float interval, Action action, float firstAfter) => TimedCalls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels the timed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => TimedCalls.Cancel(this, action);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        MainThread.Check(this);
        Destruction.Schedule(this);
    }

    public void DestroyNow()
    {
        MainThread.Check(this);
        if (removing)
            return;

        removing = true;
        Refresh();
        if (woken)
            Call(static self => self.OnRemoved(), nameof(OnRemoved));
        IsDestroyed = true;
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the first frame, when everything else in the scene has woken.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frame callbacks, routines and animation.</summary>
    protected virtual void OnFrameEnd() { }

    protected virtual void OnDeactivated() { }

    /// <summary>When a component that has woken is destroyed.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnPaused(bool paused) { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The object's direct children, or their order, changed.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject owner, Action? setup)
    {
        Owner = owner;
        setup?.Invoke();
        attached = true;
        Refresh();
    }

    /// <summary>Sends whichever of wake, activate and deactivate is due. Callbacks may re-enter it.</summary>
    internal void Refresh()
    {
        if (!attached)
            return;

        if (!woken && !removing && Owner.ActiveInScene)
        {
            woken = true;
            waking = true;
            Call(static self => self.OnWake(), nameof(OnWake));
            waking = false;
        }

        var shouldRun = woken && !waking && !removing && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(static self => self.OnDeactivated(), nameof(OnDeactivated));
            return;
        }

        Ticker.Enlist(this, needsStart: !started);
        Call(static self => self.OnActivated(), nameof(OnActivated));
    }

    internal void Tick(Ticks tick)
    {
        try
        {
            switch (tick)
            {
                case Ticks.Start when !started:
                    started = true;
                    OnStarted();
                    break;
                case Ticks.FixedStep when started:
                    OnFixedStep();
                    break;
                case Ticks.Frame when started:
                    OnFrame();
                    break;
                case Ticks.FrameEnd when started:
                    OnFrameEnd();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this, tick switch
            {
                Ticks.Start => nameof(OnStarted),
                Ticks.FixedStep => nameof(OnFixedStep),
                Ticks.Frame => nameof(OnFrame),
                _ => nameof(OnFrameEnd),
            });
        }
    }

    internal void Notify(Notice notice)
    {
        if (!IsAwake)
            return;

        switch (notice)
        {
            case Notice.Paused:
                Call(static self => self.OnPaused(true), nameof(OnPaused));
                break;
            case Notice.Resumed:
                Call(static self => self.OnPaused(false), nameof(OnPaused));
                break;
            case Notice.FocusGained:
                Call(static self => self.OnFocusChanged(true), nameof(OnFocusChanged));
                break;
            case Notice.FocusLost:
                Call(static self => self.OnFocusChanged(false), nameof(OnFocusChanged));
                break;
            case Notice.ParentChanged:
                Call(static self => self.OnParentChanged(), nameof(OnParentChanged));
                break;
            case Notice.ChildrenChanged:
                Call(static self => self.OnChildrenChanged(), nameof(OnChildrenChanged));
                break;
            default:
                Call(static self => self.OnQuit(), nameof(OnQuit));
                break;
        }
    }

    private void Call(Action<Component> callback, string name)
    {
        // What a callback creates wakes at once, even when a builder further up the stack is still at work.
        using var _ = Construction.Suspend();
        Log.Guard(callback, this, this, name);
    }
}
