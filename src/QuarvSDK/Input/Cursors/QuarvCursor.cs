namespace QuarvSDK.InputModule;

/// <summary>The marker where the pointer meets the world: it keeps a state and places itself. Derived cursors show the state.</summary>
public class QuarvCursor : Component, ICursor
{
    /// <summary>
    /// Set this in the editor to an object with a component that implements IPointerSource to tell this cursor which pointer to follow.
    /// To set the pointer programmatically, set Pointer directly.
    /// </summary>
    /// <remarks>The interface is <see cref="IPointingSource"/>. Without one the cursor follows the pointer manager's.</remarks>
    public SceneObject? LoadPointer;

    /// <summary>The maximum distance the cursor can be with nothing hit</summary>
    /// <remarks>It picks the step of the ray at whose end the cursor sits.</remarks>
    public float DefaultCursorDistance = 2;

    /// <summary>Whether the cursor moves in real time rather than game time.</summary>
    public bool UseUnscaledTime = true;
    /// <summary>The share of a turn that is left after a second.</summary>
    public float RotationLerpTime = 0.01f;

    /// <summary>From 0, along the surface's normal, to 1, back along the ray.</summary>
    public float LookRotationBlend = 0.5f;

    /// <summary>The cursor's look, which shows and hides.</summary>
    public SceneObject? PrimaryCursorVisual;

    // Scenes may set these, but the placement does not read them.
    /// <summary>The least distance of the cursor from the pointer, in metres.</summary>
    public float MinCursorDistance = 1;
    /// <summary>How far the cursor stands off a surface that it is on, in metres.</summary>
    public float SurfaceCursorDistance = 0.02f;
    /// <summary>The share of a move that is left after a second.</summary>
    public float PositionLerpTime = 0.01f;
    /// <summary>The share of a scaling that is left after a second.</summary>
    public float ScaleLerpTime = 0.01f;

    private bool isVisible = true;
    private int visibleHandsCount;

    /// <summary>The cursor's state.</summary>
    public CursorStateEnum CursorState { get; private set; } = CursorStateEnum.None;

    /// <summary>The pointer that the cursor shows.</summary>
    public IPointingSource? Pointer { get => field.OrNull(); set; }

    /// <summary>Where the cursor is.</summary>
    public Vec3 Position => Owner.Position;

    /// <summary>How the cursor is turned.</summary>
    public Quat Rotation => Owner.Rotation;

    /// <summary>The cursor's own scale.</summary>
    public Vec3 LocalScale => Owner.LocalScale;

    /// <summary>Set this to specify if the Cursor should start visible or invisible in the scene.</summary>
    public bool IsVisible
    {
        set => SetVisibility(isVisible = value);
    }

    /// <summary>After the pointer's raycast, so that the cursor never trails the ray by a frame.</summary>
    public override int ExecutionOrder => 10;

    /// <summary>Whether a source of input is there.</summary>
    protected bool IsHandVisible { get; private set; }

    /// <summary>Whether the pointer's select button is down.</summary>
    protected bool IsInputSourceDown { get; private set; }

    /// <summary>What the pointer is on, or null.</summary>
    protected SceneObject? TargetedObject { get => field.OrNull(); private set; }

    /// <summary>The cursor modifier of what the pointer is on, or null.</summary>
    protected ICursorModifier? TargetedCursorModifier { get => field.OrNull(); private set; }

    /// <summary>The cursor's look, which shows and hides.</summary>
    public virtual void SetVisibility(bool visible) => PrimaryCursorVisual.OrNull()?.Active = visible;

    /// <summary>Input came on: the cursor comes back.</summary>
    public virtual void OnInputEnabled() => OnCursorStateChange(CursorStateEnum.None);

    /// <summary>Input went off: the cursor stands back.</summary>
    public virtual void OnInputDisabled() => StandBack();

    /// <summary>Whether the pointer's select button is down.</summary>
    public virtual void OnSelectDown(SelectEventData eventData) => IsInputSourceDown |= Owns(eventData);

    /// <summary>Whether the pointer's select button is down.</summary>
    public virtual void OnSelectUp(SelectEventData eventData) => IsInputSourceDown &= !Owns(eventData);

    /// <summary>A select click.</summary>
    public virtual void OnSelectClicked(SelectClickEventData eventData)
    {
    }

    /// <summary>A source of input came.</summary>
    public virtual void OnSourceDetected(SourceStateEventData eventData)
    {
        if (Owns(eventData))
            (visibleHandsCount, IsHandVisible) = (visibleHandsCount + 1, true);
    }

    /// <summary>A source of input went away.</summary>
    public virtual void OnSourceLost(SourceStateEventData eventData)
    {
        if (Owns(eventData) && --visibleHandsCount <= 0)
            (visibleHandsCount, IsHandVisible, IsInputSourceDown) = (0, false, false);
    }

    /// <summary>The state that the cursor should show now.</summary>
    public virtual CursorStateEnum CheckCursorState()
    {
        if (CursorState == CursorStateEnum.Contextual)
            return CursorStateEnum.Contextual;
        if (TargetedObject?.Get<ICursorModifier>()?.GetModifiedCursorStateEnum() is { } asked and not CursorStateEnum.Default)
            return asked;
        if (IsInputSourceDown)
            return CursorStateEnum.Select;
        if (CursorState == CursorStateEnum.Select)
            return CursorStateEnum.Release;
        if (IsHandVisible)
            return TargetedObject != null ? CursorStateEnum.InteractHover : CursorStateEnum.Interact;
        return TargetedObject != null ? CursorStateEnum.ObserveHover : CursorStateEnum.Observe;
    }

    /// <summary>Takes a new state.</summary>
    public virtual void OnCursorStateChange(CursorStateEnum state) => CursorState = state;

    /// <inheritdoc/>
    protected override void OnWake() => SetVisibility(isVisible);

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (QuarvPointerManager.Instance is { } manager && Pointer != null)
            OnPointerSpecificFocusChanged(Pointer, null, manager.GetFocusedObject());
        OnCursorStateChange(CursorStateEnum.None);
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        RegisterManagers();
        TryLoadPointerIfNeeded();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (CheckCursorState() is var state && state != CursorState)
            OnCursorStateChange(state);
        UpdateCursorTransform();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        (TargetedObject, TargetedCursorModifier) = (null, null);
        StandBack();
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => UnregisterManagers();

    /// <summary>Listens to the input and pointer managers.</summary>
    protected virtual void RegisterManagers()
    {
        QuarvPointerManager.Instance?.PointerSpecificFocusChanged += OnPointerSpecificFocusChanged;
        if (QuarvInputManager.Instance is not { } input)
            return;

        visibleHandsCount = input.DetectedInputSources.Count;
        IsHandVisible = visibleHandsCount > 0;
        input.AddGlobalListener(Owner);
        if (input.IsInputEnabled)
            OnInputEnabled();
        else
            OnInputDisabled();
        input.InputEnabled += OnInputEnabled;
        input.InputDisabled += OnInputDisabled;
    }

    /// <summary>Stops listening to them.</summary>
    protected virtual void UnregisterManagers()
    {
        QuarvPointerManager.Instance?.PointerSpecificFocusChanged -= OnPointerSpecificFocusChanged;
        if (QuarvInputManager.Instance is not { } input)
            return;

        input.InputEnabled -= OnInputEnabled;
        input.InputDisabled -= OnInputDisabled;
        input.RemoveGlobalListener(Owner);
    }

    /// <summary>The pointer's focus moved from one object to another.</summary>
    protected virtual void OnPointerSpecificFocusChanged(
        IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        if (pointer != Pointer)
            return;

        TargetedObject = newFocusedObject;
        OnActiveModifier(TargetedObject?.Get<QuarvCursorModifier>());
    }

    /// <summary>The cursor modifier of what the pointer is on, or null.</summary>
    protected virtual void OnActiveModifier(QuarvCursorModifier? modifier) => TargetedCursorModifier = modifier;

    /// <summary>Moves the cursor to where the pointer hits.</summary>
    protected virtual void UpdateCursorTransform()
    {
        if (Pointer is not { } pointer || QuarvPointerManager.Instance?.GetFocusDetails(pointer) is not { } focus)
            return;

        TargetedObject = focus.Object;
        if (TargetedObject == null)
            TargetedCursorModifier = null;

        var (position, rotation) = TargetedObject == null ? AtRayEnd(pointer.Rays) : OnTarget(pointer.Rays, focus);
        var seconds = UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        Owner.Position = position;
        Owner.Rotation = seconds >= RotationLerpTime ? rotation : Quat.Lerp(Rotation, rotation, seconds / RotationLerpTime);
    }

    private (Vec3, Quat) AtRayEnd(RayStep[] rays)
    {
        var step = RayStep.GetStepByDistance(rays, DefaultCursorDistance);
        return (step.Terminus, step.Direction.Length > 0 ? Quat.Facing(-step.Direction) : Rotation);
    }

    private (Vec3, Quat) OnTarget(RayStep[] rays, FocusDetails focus)
    {
        if (TargetedCursorModifier is { } modifier)
        {
            modifier.GetModifiedTransform(this, out var position, out var rotation, out _);
            return (position, rotation);
        }

        var back = -RayStep.GetDirectionByDistance(rays, Vec3.Distance(rays[0].Origin, focus.Point));
        var normal = Vec3.Slerp(focus.Normal, back, LookRotationBlend);
        return (focus.Point, Quat.Facing(normal == Vec3.Zero ? back : normal));
    }

    private void TryLoadPointerIfNeeded()
    {
        if (LoadPointer.Exists())
            Pointer ??= LoadPointer.Get<IPointingSource>();
        else if (QuarvPointerManager.Instance is { } manager && manager.TryGetPointer(out var pointer))
            Pointer ??= pointer;
    }

    private bool Owns(UiEvent eventData) => Pointer?.OwnsInput(eventData) ?? false;

    // The release of a press that is under way will not be heard either.
    private void StandBack()
    {
        (visibleHandsCount, IsHandVisible, IsInputSourceDown) = (0, false, false);
        OnCursorStateChange(CursorStateEnum.Contextual);
    }
}
