using System.Diagnostics.CodeAnalysis;

namespace QuarvSDK.InputModule;

/// <summary>Owns the one ray with which the user points, from the head or from a controller, with its cursor, laser and focus.</summary>
public class QuarvPointerManager : QuarvPersistance<QuarvPointerManager>, IPointingSource
{
    /// <summary>The source asked for by the configuration and by the user's switches.</summary>
    public PointingSource SelectPointerSource;

    /// <summary>How the gaze selects on the phone viewer and in the editor.</summary>
    public GazeMode selectDefaultGazeMode;

    /// <summary>The source to return to after a connection change.</summary>
    public PointingSource prefferedPointingSource;

    /// <summary>The source that the configuration, the user or a connection change last chose; for applications.</summary>
    public PointingSource LastSelectedPointerSource;

    /// <summary>The system launcher, whose phone controller recenters on request.</summary>
    public string mrlIdentifier = "com.norvane.mrlauncher";

    public Action? onSwitchPointerSourceHead;
    public Action? onSwitchPointerSourceController;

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
    private readonly PointingSourceChoice sources;
    private readonly FocusTracker focus;
    private readonly ConnectionFollower connections;
    private bool isInteractionEnabled = true;
    private bool isDuplicate;

    public QuarvPointerManager()
    {
        (beam, raycaster) = (new(this), new(this));
        sources = new(this, beam);
        focus = new(this, sources);
        connections = new(this, sources);
    }

    public delegate void FocusEnteredMethod(SceneObject focusedObject);

    public delegate void FocusExitedMethod(SceneObject unfocusedObject);

    public delegate void PointerSpecificFocusChangedMethod(
        IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject);

    public event FocusEnteredMethod? FocusEntered { add => focus.Entered += value; remove => focus.Entered -= value; }

    public event FocusExitedMethod? FocusExited { add => focus.Exited += value; remove => focus.Exited -= value; }

    public event PointerSpecificFocusChangedMethod? PointerSpecificFocusChanged
    {
        add => focus.Changed += value;
        remove => focus.Changed -= value;
    }

    public enum PointingSource
    {
        Head,
        ZuvoGlassController,
    }

    public enum GazeMode
    {
        GazeAndClick,
        GazeAndDwell,
    }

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

    public PointingSource CurrentPointingSource { get => sources.Current; set => sources.Current = value; }

    public PointingSource PrefferedPointingSource => prefferedPointingSource;

    /// <summary>Whether the end of a screen touch also clicks while the head points.</summary>
    public bool ExecuteClickEventGazeAndClick { get; set; }

    public bool isControllerModePopupDisplayed => sources.ControllerModePopupDisplayed;

    public QuarvControllerInputSource? QuarvControllerInputSource => sources.Controller;

    /// <inheritdoc cref="FocusTracker.HitInfo"/>
    public RayHit HitInfo { get => focus.HitInfo; set => focus.HitInfo = value; }

    public SceneObject? HitObject { get => focus.HitObject; set => focus.HitObject = value; }

    /// <inheritdoc cref="FocusTracker.HitPosition"/>
    public Vec3 HitPosition { get => focus.HitPosition; set => focus.HitPosition = value; }

    public Vec3 HitNormal { get => focus.HitNormal; set => focus.HitNormal = value; }

    private PointerData? pointerData => focus.Data;

    private SceneObject? PointerTransform => sources.Origin;

    public Ray GetCurrentRay() => Rays[0];

    public RayStep[] GetRaySteps() => Rays;

    public SceneObject? GetPointerSourceTansform() => PointerTransform;

    public QuarvCursor? GetCursor() => Cursor;

    public SceneObject? GetCursorTransform() => Cursor?.Owner;

    public bool OwnsInput(UiEvent? eventData) => true;

    public GazeMode GetCurrentGazeMode() => selectDefaultGazeMode;

    public RayHit GetHitInfo() => HitInfo;

    public void SetHitInfo(RayHit hit) => HitInfo = hit;

    public SceneObject? GetCurrentFocusedObject() => HitObject;

    public SceneObject? GetFocusedObject() => pointerData?.End.Object;

    /// <summary>The focused object, which also becomes the UI's selection.</summary>
    public SceneObject? TryGetFocusedObject(UiEvent? eventData) =>
        eventData != null && GetPointerEventData() != null ? GetFocusedObject() : null;

    public FocusDetails? GetFocusDetails(IPointingSource? pointingSource) => pointerData?.End;

    public FocusDetails? TryGetFocusDetails(UiEvent? eventData) => eventData == null ? null : pointerData?.End;

    public bool TryGetPointingSource(UiEvent? eventData, [NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = eventData == null ? null : pointerData?.PointingSource) != null;

    public bool TryGetPointer([NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = pointerData?.PointingSource) != null;

    public bool GetPointerData([NotNullWhen(true)] out PointerData? pointerData) => (pointerData = this.pointerData) != null;

    public PointerInputEventData? GetUIPointerData() => pointerData?.UIPointerData;

    /// <inheritdoc cref="FocusTracker.PrepareEventData"/>
    public PointerInputEventData? GetPointerEventData() => focus.PrepareEventData(Cursor, PointerTransform);

    /// <inheritdoc cref="FocusTracker.Register"/>
    public void RegisterPointer(IPointingSource pointingSource) => focus.Register(pointingSource);

    /// <summary>Keeps the focus: an exit now would leave an object that stays under the pointer without a new enter.</summary>
    public void UnregisterPointer(IPointingSource pointingSource) { }

    public void UpdateHitDetails(FocusDetails focusDetails, RayHit hitInfo, bool isRegisteredForFocus) =>
        focus.UpdateHitDetails(focusDetails, hitInfo, isRegisteredForFocus);

    public void UpdateFocusedObjects() => focus.ReportChange();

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
        else if (sources.IsHeadPointing)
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
        if (!sources.IsHeadPointing && PointerTransform is { } origin)
            beam.Aim(origin, Ahead(origin));
    }

    /// <summary>Ends the beam on the focus point.</summary>
    public void PostUpdateLineRenderers()
    {
        if (!sources.IsHeadPointing && PointerTransform is { } origin)
            beam.SetPoints(origin.Position, Result?.End.Point ?? Ahead(origin));
    }

    /// <inheritdoc cref="PointingSourceChoice.Switch()"/>
    public void SwitchPointingSource() => sources.Switch();

    /// <inheritdoc cref="PointingSourceChoice.Switch(bool)"/>
    public void SwitchPointingSource(bool IsConnected) => sources.Switch(IsConnected);

    public void ShiftToHeadSource()
    {
        CurrentPointingSource = PointingSource.Head;
        onSwitchPointerSourceHead?.Invoke();
        UpdatePointerSource();
        RegisterPointer(this);
    }

    public void ShiftToPrefferedPointerSource(bool isGamepadDiconnected = false)
    {
        if (isGamepadDiconnected)
            onSwitchPointerSourceController?.Invoke();

        Log.Info($"[GamepadRCA] : prefferedPointingSource | {prefferedPointingSource}");
        sources.Apply(prefferedPointingSource);
        RegisterPointer(this);
    }

    /// <summary>Applies the selected source, if a controller is connected.</summary>
    public void UpdateCurrentSource()
    {
        if (!PointingSourceChoice.IsControllerConnected)
            return;

        sources.ApplySelected();
        RegisterPointer(this);
    }

    /// <inheritdoc cref="PointingSourceChoice.ApplyCurrent"/>
    public bool UpdatePointerSource() => sources.ApplyCurrent();

    public void ShowObjectsFromList(bool show) => sources.Hiders.Show(show);

    /// <summary>Recenters the phone controller, in the system launcher only.</summary>
    public void RecenterForMRL()
    {
        if (App.ApplicationId == mrlIdentifier)
            sources.VirtualController?.RecenterController();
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

    internal void StartGaze(SceneObject target) => focus.StartGaze(target);

    protected override void OnWake()
    {
        base.OnWake();
        isDuplicate = Instance != this;
        if (isDuplicate)
            return;

        UpdateCurrentSource();
        UpdatePointerSource();
        sources.Hiders.Collect(Owner);
        CreateCursor();
    }

    protected override void OnActivated()
    {
        if (isDuplicate)
            return;

        connections.Follow();
        RegisterPointer(this);
    }

    protected override void OnStarted()
    {
        if (isDuplicate)
            return;

        sources.Hiders.Collect(Owner);
        RegisterPointer(this);
    }

    protected override void OnFrame()
    {
        if (isDuplicate)
            return;

        if (App.IsEditor && Keyboard.WentDown(Key.Space))
            SwitchPointingSource();

        // The rig may build or replace its head after the head began to point.
        if (sources.IsHeadPointing && PointerTransform == null)
            sources.Origin = PointingSourceChoice.FindHead();

        if (!isInteractionEnabled)
            return;

        UpdatePointerData(pointerData);
        UpdateFocusedObjects();
    }

    protected override void OnDeactivated()
    {
        connections.Stop();
        UnregisterPointer(this);
    }

    private Vec3 Ahead(SceneObject origin) => origin.Position + origin.Forward * GetPointingExtent(this);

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
