namespace QuarvSDK.InputModule;

/// <summary>
/// The first-generation grab: the object's whole hierarchy hangs on the cursor while it is held, or the object takes the controller's
/// rotation. Swipes up and down move it along the ray, and swipes left and right scale it.
/// </summary>
public class QuarvManipulation : QuarvCursorModifier, IManipulationHandler, ISwipeHandler
{
    /// <summary>The only layer that the pointer hits during a grab.</summary>
    public const int GrabLayer = 11;

    private const float ScalePerSwipe = 0.2f;
    private const float MetresPerSwipe = 1.2f;
    private const float SmallRatio = 8.3f;
    private const float LargeRatio = 35;
    private const float NearestDistance = 2;
    private const float FarthestDistance = 8;
    private const float DistanceMargin = 0.5f;
    private const int FramesBeforeAttach = 10;

    private readonly float sizeUnitInPixels = Screen.Height / 8;
    private IPointingSource? selectingFocuser;
    private IInputSource? inputSource;
    private bool isBeingManipulated;
    private int[] masksBeforeGrab = [];
    private float? reachBeforeGrab;
    private Routine? attaching;

    /// <summary>Wins over <see cref="IsRotatable"/> when both are set at start.</summary>
    public bool IsGrabbale { get; set; } = true;

    /// <summary>Whether the controller's turn turns the object.</summary>
    public bool IsRotatable { get; set; } = true;

    /// <summary>Whether swipes up and down scale the object.</summary>
    public bool IsScalable { get; set; } = true;

    /// <summary>Whether the object follows the pointer.</summary>
    public bool IsMovable { get; set; } = true;

    /// <summary>Whether the pointer that grabbed the object keeps it in focus until the grab ends.</summary>
    public bool LockFocus
    {
        get;
        set
        {
            field = value;
            CheckLockFocus(selectingFocuser);
        }
    }

    private static QuarvPointerManager? Manager => QuarvPointerManager.Instance;

    /// <summary>The last focused object with a component of this kind.</summary>
    private SceneObject? FocusedObject { get => field.OrNull(); set; }

    /// <summary>The root that hangs on the cursor.</summary>
    private SceneObject? Carried { get => field.OrNull(); set; }

    private float Distance => Vec3.Distance(Manager?.PointerOrigin ?? Vec3.Zero, Owner.Position);

    /// <summary>A long press grabbed the object: it hangs on the cursor.</summary>
    public void OnManipulationStarted(ManipulationEventData eventData)
    {
        if (isBeingManipulated || Manager is not { } manager)
            return;

        (isBeingManipulated, inputSource, masksBeforeGrab) = (true, eventData.InputSource, manager.RaycastLayerMasks);
        QuarvInputManager.Instance?.AddGlobalListener(Owner);
        manager.RaycastLayerMasks = [Layers.Mask(Layers.NameOf(GrabLayer))];
        if (FocusedObject is not { Root: var root })
            return;

        if (IsRotatable)
            LockFocuser(selectingFocuser);
        if (IsGrabbale && Scenes.Find<QuarvCursor>()?.Owner is { } cursor && manager.GetPointerSourceTansform() is { } origin)
        {
            // The ray now hits nothing, so its length alone keeps the cursor at the distance of the grab.
            reachBeforeGrab = manager.MaxPointerCollisionDistance;
            manager.MaxPointerCollisionDistance = Vec3.Distance(origin.Position, cursor.Position);
            attaching = StartRoutine(WaitToAdjustPosition(root.Position, root.Rotation, root, cursor));
        }
    }

    /// <summary>The grab moved: the object follows.</summary>
    public void OnManipulationUpdated(ManipulationEventData eventData)
    {
    }

    /// <summary>The grab ended: the object stays where it is.</summary>
    public void OnManipulationCompleted(ManipulationEventData eventData) => Complete();

    /// <summary>A swipe up while grabbed enlarges the object, within its bounds.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value)
    {
        if (IsMovable && isBeingManipulated && !SmallerThanRequired() && Distance <= FarthestDistance - DistanceMargin)
            MoveAlongRay(MathF.Abs(value));
    }

    /// <summary>A swipe down while grabbed shrinks the object, within its bounds.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value)
    {
        if (IsMovable && isBeingManipulated && !LargerThanRequired() && Distance >= NearestDistance + DistanceMargin)
            MoveAlongRay(-MathF.Abs(value));
    }

    /// <summary>A swipe to the right while grabbed moves the object farther, within range.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value)
    {
        if (IsScalable && isBeingManipulated && !LargerThanRequired())
            Owner.LocalScale += Vec3.One * MathF.Abs(value) * ScalePerSwipe;
    }

    /// <summary>A swipe to the left while grabbed brings the object nearer, within range.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value)
    {
        var smaller = Owner.LocalScale - Vec3.One * MathF.Abs(value) * ScalePerSwipe;
        if (IsScalable && isBeingManipulated && !SmallerThanRequired() && smaller is { X: > 0, Y: > 0, Z: > 0 })
            Owner.LocalScale = smaller;
    }

    /// <summary>Does nothing.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) { }

    /// <summary>Locks or frees the pointer's focus as <see cref="LockFocus"/> says.</summary>
    public void CheckLockFocus(IPointingSource? focuser)
    {
        if (LockFocus && selectingFocuser != focuser)
            selectingFocuser?.FocusLocked = false;
        selectingFocuser = focuser;
        selectingFocuser?.FocusLocked = LockFocus;
    }

    /// <summary>Keeps the pointer's focus on the object.</summary>
    public void LockFocuser(IPointingSource? focuser)
    {
        if (focuser == null)
            return;

        ReleaseFocuser();
        (selectingFocuser, focuser.FocusLocked) = (focuser, true);
    }

    /// <summary>Frees the pointer's focus.</summary>
    public void ReleaseFocuser()
    {
        selectingFocuser?.FocusLocked = false;
        selectingFocuser = null;
    }

    /// <summary>Whether the object looks larger than it may grow.</summary>
    public bool LargerThanRequired() => SizeRatio() > LargeRatio;

    /// <summary>Whether the object looks smaller than it may shrink.</summary>
    public bool SmallerThanRequired() => SizeRatio() < SmallRatio;

    /// <summary>Whether the object is as near as it may come.</summary>
    public bool BeforeInteractionRange() => Distance <= NearestDistance;

    /// <summary>Whether the object is as far as it may go.</summary>
    public bool BeyondInteractionRange() => Distance >= FarthestDistance;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        Manager?.PointerSpecificFocusChanged += OnPointerSpecificFocusChanged;
        Scenes.Loaded += LeaveWithScene;
    }

    /// <inheritdoc/>
    protected override void OnStarted() => IsRotatable &= !IsGrabbale;

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (IsRotatable && isBeingManipulated && !App.IsEditor
            && inputSource.Exists() && inputSource.TryGetPointerRotation(out var rotation))
            FocusedObject?.Rotation = rotation;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        Manager?.PointerSpecificFocusChanged -= OnPointerSpecificFocusChanged;
        Scenes.Loaded -= LeaveWithScene;
        Complete();
    }

    private void OnPointerSpecificFocusChanged(IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        if (newFocusedObject?.Get<QuarvManipulation>() != null)
            FocusedObject = newFocusedObject;
        CheckLockFocus(pointer);
    }

    // The cursor outlives scene loads, and would take what hangs on it into the next scene.
    private void LeaveWithScene(Scene next)
    {
        if (Carried is { SurvivesSceneLoads: false } root)
            root.DestroyNow();
    }

    private IEnumerable<Wait> WaitToAdjustPosition(Vec3 position, Quat rotation, SceneObject root, SceneObject cursor)
    {
        for (var frame = 0; frame < FramesBeforeAttach; frame++)
            yield return Wait.EndOfFrame;
        if (!root.Exists() || !cursor.Exists())
            yield break;

        root.SetParent(cursor);
        (root.Position, root.Rotation, Carried) = (position, rotation, root);
    }

    private void Complete()
    {
        if (!isBeingManipulated)
            return;

        isBeingManipulated = false;
        StopRoutine(attaching);
        Carried?.SetParent(null);
        ReleaseFocuser();
        if (Manager is { } manager)
        {
            manager.MaxPointerCollisionDistance = reachBeforeGrab ?? manager.MaxPointerCollisionDistance;
            manager.RaycastLayerMasks = masksBeforeGrab;
        }

        (Carried, reachBeforeGrab) = (null, null);
        QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
    }

    private void MoveAlongRay(float swipe)
    {
        if (selectingFocuser != null)
            FocusedObject?.Position += selectingFocuser.Rays[0].Direction * swipe * MetresPerSwipe;
    }

    /// <summary>The diagonal of the box around the object and the world's origin, in eighths of the screen's height.</summary>
    private float? SizeRatio()
    {
        var box = new Bounds(Vec3.Zero, Vec3.Zero);
        foreach (var view in Owner.GetAllInChildren<MeshView>())
        {
            if (view.Mesh is { } mesh)
                box = box.Including(mesh.Bounds.Transformed(view.Owner.LocalToWorld));
        }

        return box.Size.Length / (Camera.Main?.PixelSizeAt(Owner.Position) * sizeUnitInPixels);
    }
}
