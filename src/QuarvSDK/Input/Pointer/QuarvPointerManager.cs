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
    private readonly PointerCursor cursor;
    private bool isInteractionEnabled = true;
    private bool isDuplicate;

    public QuarvPointerManager()
    {
        (beam, raycaster) = (new(this), new(this));
        sources = new(this, beam);
        focus = new(this, sources);
        connections = new(this, sources);
        cursor = new(this);
    }

    /// <summary>Hears an object coming into a pointer's focus.</summary>
    public delegate void FocusEnteredMethod(SceneObject focusedObject);

    /// <summary>Hears an object leaving a pointer's focus.</summary>
    public delegate void FocusExitedMethod(SceneObject unfocusedObject);

    /// <summary>Hears one pointer's focus moving from one object to another.</summary>
    public delegate void PointerSpecificFocusChangedMethod(
        IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject);

    public event FocusEnteredMethod? FocusEntered { add => focus.Entered += value; remove => focus.Entered -= value; }

    public event FocusExitedMethod? FocusExited { add => focus.Exited += value; remove => focus.Exited -= value; }

    public event PointerSpecificFocusChangedMethod? PointerSpecificFocusChanged
    {
        add => focus.Changed += value;
        remove => focus.Changed -= value;
    }

    /// <summary>What aims the pointer.</summary>
    public enum PointingSource
    {
        Head,
        ZuvoGlassController,
    }

    /// <summary>How the gaze selects: with a click, or by resting on a target.</summary>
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

    public QuarvCursor? Cursor { get => cursor.Current; set => cursor.Current = value; }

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

    public SceneObject? GetFocusedObject() => focus.Data?.End.Object;

    /// <summary>The focused object, which also becomes the UI's selection.</summary>
    public SceneObject? TryGetFocusedObject(UiEvent? eventData) =>
        eventData != null && GetPointerEventData() != null ? GetFocusedObject() : null;

    public FocusDetails? GetFocusDetails(IPointingSource? pointingSource) => focus.Data?.End;

    public FocusDetails? TryGetFocusDetails(UiEvent? eventData) => eventData == null ? null : focus.Data?.End;

    public bool TryGetPointingSource(UiEvent? eventData, [NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = eventData == null ? null : focus.Data?.PointingSource) != null;

    public bool TryGetPointer([NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = focus.Data?.PointingSource) != null;

    public bool GetPointerData([NotNullWhen(true)] out PointerData? pointerData) => (pointerData = focus.Data) != null;

    public PointerInputEventData? GetUIPointerData() => focus.Data?.UIPointerData;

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
            Log.Error("Pointer Data is NUll");
        else
            raycaster.Update(pointer);
    }

    public void UpdateRays() => beam.Refresh(ref Rays[0], PointerTransform, sources.IsHeadPointing);

    public void RaycastPhysics(int[] prioritizedLayerMasks)
    {
        if (focus.Data is { } data)
            raycaster.Physics(data, prioritizedLayerMasks);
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
    public void PreUpdateLineRenderers() => beam.Aim(sources.IsHeadPointing ? null : PointerTransform);

    /// <inheritdoc cref="PointerBeam.EndOnFocus"/>
    public void PostUpdateLineRenderers() => beam.EndOnFocus(sources.IsHeadPointing ? null : PointerTransform);

    /// <inheritdoc cref="PointingSourceChoice.Switch()"/>
    public void SwitchPointingSource() => sources.Switch();

    /// <inheritdoc cref="PointingSourceChoice.Switch(bool)"/>
    public void SwitchPointingSource(bool IsConnected) => sources.Switch(IsConnected);

    public void ShiftToHeadSource() => sources.ShiftToHead();

    /// <inheritdoc cref="PointingSourceChoice.ShiftToPreferred"/>
    public void ShiftToPrefferedPointerSource(bool isGamepadDiconnected = false) => sources.ShiftToPreferred(isGamepadDiconnected);

    /// <inheritdoc cref="PointingSourceChoice.ApplyIfConnected"/>
    public void UpdateCurrentSource() => sources.ApplyIfConnected();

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

    /// <inheritdoc cref="PointerCursor.Find"/>
    public void FindCursor() => cursor.Find();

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
        cursor.Create();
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

        UpdatePointerData(focus.Data);
        UpdateFocusedObjects();
    }

    protected override void OnDeactivated()
    {
        connections.Stop();
        UnregisterPointer(this);
    }
}
