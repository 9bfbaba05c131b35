namespace QuarvSDK.InputModule;

/// <summary>Owns the one ray with which the user points, from the head or from a controller, with its cursor, laser and focus.</summary>
public partial class QuarvPointerManager : QuarvPersistance<QuarvPointerManager>, IPointingSource
{
    public Template? CursorTemplate;

    /// <summary>The length of the ray, in metres.</summary>
    public float MaxPointerCollisionDistance = 10;

    /// <summary>Highest priority first: a hit on an earlier mask wins over any nearer hit on a later one.</summary>
    public int[] RaycastLayerMasks = [Raycasts.DefaultMask];

    private bool isInteractionEnabled = true;
    private bool isDuplicate;
    private PointerData? pointerData;

    public bool InteractionEnabled => true;

    public float? ExtentOverride => MaxPointerCollisionDistance;

    public RayStep[] Rays { get; } = new RayStep[1];

    public int[]? PrioritizedLayerMasksOverride => RaycastLayerMasks;

    public PointerResult? Result { get; set; }

    public bool FocusLocked { get; set; }

    public Vec3 PointerOrigin => Rays[0].Origin;

    public Vec3 PointerNormal => Rays[0].Direction;

    public QuarvCursor? Cursor { get => field.OrNull(); set; }

    /// <summary>Where the ray starts, and which way it faces.</summary>
    private SceneObject? PointerTransform { get => field.OrNull(); set; }

    public Ray GetCurrentRay() => Rays[0];

    public RayStep[] GetRaySteps() => Rays;

    public SceneObject? GetPointerSourceTansform() => PointerTransform;

    public QuarvCursor? GetCursor() => Cursor;

    public SceneObject? GetCursorTransform() => Cursor?.Owner;

    public bool OwnsInput(UiEvent? eventData) => true;

    public void OnPreRaycast()
    {
        PreUpdateLineRenderers();
        UpdateRays();
    }

    public void OnPostRaycast() => PostUpdateLineRenderers();

    /// <summary>Freezes or resumes the focus, and hides or shows the cursor; the laser too unless the target is the head.</summary>
    public void ToggleInteraction(bool isEnabled, PointingSource targetSource)
    {
        isInteractionEnabled = isEnabled;
        Cursor?.Owner.Active = isEnabled;
        if (targetSource != PointingSource.Head)
            PointerLaser?.Owner.Active = isEnabled;
    }

    /// <summary>Without a cursor, adopts the scene's if there is exactly one.</summary>
    public void FindCursor()
    {
        if (Cursor != null)
            return;

        var cursors = Scenes.FindAll<QuarvCursor>();
        if (cursors.Count > 1)
        {
            Log.Warning(
                $"Found more than one ({cursors.Count}) cursors for \"{Owner.Name}.{GetType().Name}\", so couldn't automatically set one.");
        }
        else
        {
            Cursor = cursors.FirstOrDefault();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        isDuplicate = Instance != this;
        if (isDuplicate)
            return;

        UpdateCurrentSource();
        UpdatePointerSource();
        CollectHiders();
        CreateCursor();
    }

    protected override void OnActivated()
    {
        if (isDuplicate)
            return;

        FollowConnections();
        RegisterPointer(this);
    }

    protected override void OnStarted()
    {
        if (isDuplicate)
            return;

        CollectHiders();
        RegisterPointer(this);
    }

    protected override void OnFrame()
    {
        if (isDuplicate)
            return;

        if (App.IsEditor && Keyboard.WentDown(Key.Space))
            SwitchPointingSource();

        // The rig may build or replace its head after the head began to point.
        if (IsHeadPointing && PointerTransform == null)
            PointerTransform = FindHead();

        if (!isInteractionEnabled)
            return;

        UpdatePointerData(pointerData);
        UpdateFocusedObjects();
    }

    protected override void OnDeactivated()
    {
        StopFollowingConnections();
        UnregisterPointer(this);
    }

    private void CreateCursor()
    {
        if (CursorTemplate == null || Cursor != null)
            return;

        var made = CursorTemplate.Create(Owner, cursor => (cursor.LocalPosition, cursor.LocalRotation) = (Vec3.Zero, Quat.Identity));
        Cursor = made.Get<QuarvCursor>();
        if (Cursor == null)
            AsyncTaskScheduler.DelayedAsyncTask(0.1f, LookAgain).Forget();

        void LookAgain()
        {
            Cursor ??= made.Get<QuarvCursor>();
            if (Cursor == null)
                Log.Error("Couldn't find the QuarvCursor Component.");
        }
    }
}
