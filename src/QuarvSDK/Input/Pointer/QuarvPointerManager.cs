namespace QuarvSDK.InputModule;

/// <summary>Owns the one ray with which the user points, from the head or from a controller, with its cursor, laser and focus.</summary>
public partial class QuarvPointerManager : QuarvPersistance<QuarvPointerManager>, IPointingSource
{
    public Template? CursorTemplate;

    /// <summary>The length of the ray, in metres.</summary>
    public float MaxPointerCollisionDistance = 10;

    /// <summary>Highest priority first: a hit on an earlier mask wins over any nearer hit on a later one.</summary>
    public int[] RaycastLayerMasks = [Raycasts.DefaultMask];

    public Template? LaserPointerTemplate;

    // How far the beam's two inner control points move from its start, from 0 to 1.
    public float focusLockStartPointLerp = 1;
    public float focusLockEndPointLerp = 1;
    public float focusUnlockStartPointLerp;
    public float focusUnlockEndPointLerp;

    private readonly PointerBeam beam;
    private readonly LayeredRaycaster raycaster;
    private readonly DragDepth dragDepth = new();
    private readonly HiderList hiders = new();
    private bool isInteractionEnabled = true;
    private bool isDuplicate;
    private PointerData? pointerData;

    public QuarvPointerManager() => (beam, raycaster) = (new(this), new(this));

    public bool InteractionEnabled => true;

    public float? ExtentOverride => MaxPointerCollisionDistance;

    public RayStep[] Rays { get; } = new RayStep[1];

    public int[]? PrioritizedLayerMasksOverride => RaycastLayerMasks;

    public PointerResult? Result { get; set; }

    public bool FocusLocked { get; set; }

    public Vec3 PointerOrigin => Rays[0].Origin;

    public Vec3 PointerNormal => Rays[0].Direction;

    public QuarvCursor? Cursor { get => field.OrNull(); set; }

    /// <inheritdoc cref="LayeredRaycaster.Camera"/>
    public Camera? UIRaycastCamera => raycaster.Camera;

    /// <inheritdoc cref="PointerBeam.Laser"/>
    public QuarvLaserBase? PointerLaser => beam.Laser;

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

    public float GetPointingExtent(IPointingSource? pointingSource) => ExtentOverride ?? MaxPointerCollisionDistance;

    public void UpdatePointerData(PointerData? pointer)
    {
        if (pointer == null)
        {
            Log.Error("Pointer Data is NUll");
            return;
        }

        var source = pointer.PointingSource;

        // Whatever held the lock went with its object, or with a disconnect, and will never lift it.
        if (pointer.End.Object is not { ActiveInScene: true })
            source.FocusLocked = false;

        source.OnPreRaycast();
        if (!source.InteractionEnabled)
        {
            pointer.ResetFocusedObjects(clearPreviousObject: false);
        }
        else if (source.FocusLocked)
        {
            pointer.UpdateFocusLockedHit();
        }
        else
        {
            var masks = source.PrioritizedLayerMasksOverride ?? RaycastLayerMasks;
            raycaster.Physics(pointer, masks);
            raycaster.UI(pointer, masks);
            source.Result = pointer;
        }

        UpdateHitDetails(pointer.End, pointer.LastRaycastHit, isRegisteredForFocus: true);
        source.OnPostRaycast();
    }

    public void UpdateRays()
    {
        if (PointerTransform is not { } origin)
            Rays[0] = default;
        else if (IsHeadPointing)
            Rays[0].UpdateRayStep(beam.Start = origin.Position, Ahead(origin));
        else
            Rays[0].UpdateRayStep(beam.Start, beam.End);
    }

    public void RaycastPhysics(int[] prioritizedLayerMasks)
    {
        if (pointerData != null)
            raycaster.Physics(pointerData, prioritizedLayerMasks);
    }

    public bool RaycastPhysicsStep(RayStep step, int[] prioritizedLayerMasks, out RayHit physicsHit) =>
        raycaster.PhysicsStep(step, prioritizedLayerMasks, out physicsHit);

    /// <inheritdoc cref="LayeredRaycaster.Prioritize"/>
    public RayHit? PrioritizeHits(IReadOnlyList<RayHit> hits, int[] layerMasks) => LayeredRaycaster.Prioritize(hits, layerMasks);

    public void RaycastUI(PointerData pointer, int[] prioritizedLayerMasks) => raycaster.UI(pointer, prioritizedLayerMasks);

    /// <inheritdoc cref="LayeredRaycaster.UIStep"/>
    public bool RaycastUIStep(
        PointerData pointer, RayStep step, int[] prioritizedLayerMasks, out bool overridePhysicsRaycast, out UiHit uiRaycastResult) =>
        raycaster.UIStep(pointer, step, prioritizedLayerMasks, out overridePhysicsRaycast, out uiRaycastResult);

    public void SetLinePoints(Vec3 startPoint, Vec3 endPoint) => beam.SetPoints(startPoint, endPoint);

    /// <inheritdoc cref="PointerBeam.Aim"/>
    public void PreUpdateLineRenderers()
    {
        if (!IsHeadPointing && PointerTransform is { } origin)
            beam.Aim(origin, Ahead(origin));
    }

    /// <summary>Ends the beam on the focus point.</summary>
    public void PostUpdateLineRenderers()
    {
        if (!IsHeadPointing && PointerTransform is { } origin)
            beam.SetPoints(origin.Position, Result?.End.Point ?? Ahead(origin));
    }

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

    private Vec3 Ahead(SceneObject origin) => origin.Position + origin.Forward * GetPointingExtent(this);

    private QuarvLaserBase? EnsureLaser() => beam.Ensure();

    private void RemoveLaser() => beam.Remove();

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
