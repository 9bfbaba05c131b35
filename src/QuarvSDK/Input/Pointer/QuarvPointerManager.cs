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

    /// <summary>Raised when the pointer switches to the head.</summary>
    public Action? onSwitchPointerSourceHead;
    /// <summary>Raised when the pointer switches to the controller.</summary>
    public Action? onSwitchPointerSourceController;

    /// <summary>The cursor that the manager makes at the pointer's end.</summary>
    public Template? CursorTemplate;

    /// <summary>The length of the ray, in metres.</summary>
    public float MaxPointerCollisionDistance = 10;

    /// <summary>Highest priority first: a hit on an earlier mask wins over any nearer hit on a later one.</summary>
    public int[] RaycastLayerMasks = [Raycasts.DefaultMask];

    /// <summary>The laser that the manager draws from the controller.</summary>
    public Template? LaserPointerTemplate;

    // How far the beam's two inner control points move from its start, from 0 to 1.
    /// <summary>How far along the laser its start eases in while the focus is locked.</summary>
    public float focusLockStartPointLerp = 1;
    /// <summary>How far along the laser its end eases in while the focus is locked.</summary>
    public float focusLockEndPointLerp = 1;
    /// <summary>How far along the laser its start eases in once the focus is free.</summary>
    public float focusUnlockStartPointLerp;
    /// <summary>How far along the laser its end eases in once the focus is free.</summary>
    public float focusUnlockEndPointLerp;

    private readonly PointerBeam beam;
    private readonly LayeredRaycaster raycaster;
    private readonly PointingSourceChoice sources;
    private readonly FocusTracker focus;
    private readonly ConnectionFollower connections;
    private readonly PointerCursor cursor;
    private bool isInteractionEnabled = true;
    private bool isDuplicate;

    /// <summary>A manager with no pointer source yet.</summary>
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

    /// <summary>Raised when an object comes into a pointer's focus.</summary>
    public event FocusEnteredMethod? FocusEntered { add => focus.Entered += value; remove => focus.Entered -= value; }

    /// <summary>Raised when an object leaves a pointer's focus.</summary>
    public event FocusExitedMethod? FocusExited { add => focus.Exited += value; remove => focus.Exited -= value; }

    /// <summary>Raised with a pointer and its old and new focused objects.</summary>
    public event PointerSpecificFocusChangedMethod? PointerSpecificFocusChanged
    {
        add => focus.Changed += value;
        remove => focus.Changed -= value;
    }

    /// <summary>What aims the pointer.</summary>
    public enum PointingSource
    {
        /// <summary>The head aims.</summary>
        Head,
        /// <summary>The controller aims.</summary>
        ZuvoGlassController,
    }

    /// <summary>How the gaze selects: with a click, or by resting on a target.</summary>
    public enum GazeMode
    {
        /// <summary>The gaze selects with a click.</summary>
        GazeAndClick,
        /// <summary>The gaze selects by resting on a target.</summary>
        GazeAndDwell,
    }

    /// <inheritdoc/>
    public bool InteractionEnabled => true;

    /// <inheritdoc/>
    public float? ExtentOverride => MaxPointerCollisionDistance;

    /// <inheritdoc/>
    public RayStep[] Rays { get; } = new RayStep[1];

    /// <inheritdoc/>
    public int[]? PrioritizedLayerMasksOverride => RaycastLayerMasks;

    /// <inheritdoc/>
    public PointerResult? Result { get; set; }

    /// <inheritdoc/>
    public bool FocusLocked { get; set; }

    /// <summary>Where the pointer's ray starts.</summary>
    public Vec3 PointerOrigin => Rays[0].Origin;

    /// <summary>The direction of the pointer's ray.</summary>
    public Vec3 PointerNormal => Rays[0].Direction;

    /// <summary>The cursor at the pointer's end; null while none is shown.</summary>
    public QuarvCursor? Cursor { get => cursor.Current; set => cursor.Current = value; }

    /// <inheritdoc cref="LayeredRaycaster.Camera"/>
    public Camera? UIRaycastCamera => raycaster.Camera;

    /// <inheritdoc cref="PointerBeam.Laser"/>
    public QuarvLaserBase? PointerLaser => beam.Laser;

    /// <summary>Whether the head or the controller aims.</summary>
    public PointingSource CurrentPointingSource { get => sources.Current; set => sources.Current = value; }

    /// <summary>The source that the pointer goes back to when it can.</summary>
    public PointingSource PrefferedPointingSource => prefferedPointingSource;

    /// <summary>Whether the end of a screen touch also clicks while the head points.</summary>
    public bool ExecuteClickEventGazeAndClick { get; set; }

    /// <summary>Whether the pop-up that asks to use the controller is showing.</summary>
    public bool isControllerModePopupDisplayed => sources.ControllerModePopupDisplayed;

    /// <summary>The controller's input source; null without a controller.</summary>
    public QuarvControllerInputSource? QuarvControllerInputSource => sources.Controller;

    /// <inheritdoc cref="FocusTracker.HitInfo"/>
    public RayHit HitInfo { get => focus.HitInfo; set => focus.HitInfo = value; }

    /// <summary>The object under the pointer.</summary>
    public SceneObject? HitObject { get => focus.HitObject; set => focus.HitObject = value; }

    /// <inheritdoc cref="FocusTracker.HitPosition"/>
    public Vec3 HitPosition { get => focus.HitPosition; set => focus.HitPosition = value; }

    /// <summary>The normal of the surface under the pointer.</summary>
    public Vec3 HitNormal { get => focus.HitNormal; set => focus.HitNormal = value; }

    private SceneObject? PointerTransform => sources.Origin;

    /// <summary>The pointer's ray.</summary>
    public Ray GetCurrentRay() => Rays[0];

    /// <inheritdoc/>
    public RayStep[] GetRaySteps() => Rays;

    /// <summary>The object that the ray starts from: the head or the controller.</summary>
    public SceneObject? GetPointerSourceTansform() => PointerTransform;

    /// <summary>The cursor at the pointer's end; null while none is shown.</summary>
    public QuarvCursor? GetCursor() => Cursor;

    /// <summary>The cursor's object.</summary>
    public SceneObject? GetCursorTransform() => Cursor?.Owner;

    /// <inheritdoc/>
    public bool OwnsInput(UiEvent? eventData) => true;

    /// <summary>The gaze's way of selecting.</summary>
    public GazeMode GetCurrentGazeMode() => selectDefaultGazeMode;

    /// <summary>The last physics hit.</summary>
    public RayHit GetHitInfo() => HitInfo;

    /// <summary>Stores the last physics hit.</summary>
    public void SetHitInfo(RayHit hit) => HitInfo = hit;

    /// <summary>The object under the pointer.</summary>
    public SceneObject? GetCurrentFocusedObject() => HitObject;

    /// <summary>The object at the end of the focus, also a UI element.</summary>
    public SceneObject? GetFocusedObject() => focus.Data?.End.Object;

    /// <summary>The focused object, which also becomes the UI's selection.</summary>
    public SceneObject? TryGetFocusedObject(UiEvent? eventData) =>
        eventData != null && GetPointerEventData() != null ? GetFocusedObject() : null;

    /// <summary>The focus's end for a pointing source.</summary>
    public FocusDetails? GetFocusDetails(IPointingSource? pointingSource) => focus.Data?.End;

    /// <summary>The focus's end for an event; null without one.</summary>
    public FocusDetails? TryGetFocusDetails(UiEvent? eventData) => eventData == null ? null : focus.Data?.End;

    /// <summary>The pointing source of an event.</summary>
    public bool TryGetPointingSource(UiEvent? eventData, [NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = eventData == null ? null : focus.Data?.PointingSource) != null;

    /// <summary>The pointing source, which is the manager itself.</summary>
    public bool TryGetPointer([NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = focus.Data?.PointingSource) != null;

    /// <summary>The pointer's focus data; false before the first raycast.</summary>
    public bool GetPointerData([NotNullWhen(true)] out PointerData? pointerData) => (pointerData = focus.Data) != null;

    /// <summary>The UI pointer event of the focus; null before the first raycast.</summary>
    public PointerInputEventData? GetUIPointerData() => focus.Data?.UIPointerData;

    /// <inheritdoc cref="FocusTracker.PrepareEventData"/>
    public PointerInputEventData? GetPointerEventData() => focus.PrepareEventData(Cursor, PointerTransform);

    /// <inheritdoc cref="FocusTracker.Register"/>
    public void RegisterPointer(IPointingSource pointingSource) => focus.Register(pointingSource);

    /// <summary>Keeps the focus: an exit now would leave an object that stays under the pointer without a new enter.</summary>
    public void UnregisterPointer(IPointingSource pointingSource) { }

    /// <summary>Stores what the raycast found.</summary>
    public void UpdateHitDetails(FocusDetails focusDetails, RayHit hitInfo, bool isRegisteredForFocus) =>
        focus.UpdateHitDetails(focusDetails, hitInfo, isRegisteredForFocus);

    /// <summary>Tells the listeners when the focus changed.</summary>
    public void UpdateFocusedObjects() => focus.ReportChange();

    /// <inheritdoc/>
    public void OnPreRaycast()
    {
        PreUpdateLineRenderers();
        UpdateRays();
    }

    /// <inheritdoc/>
    public void OnPostRaycast() => PostUpdateLineRenderers();

    /// <inheritdoc/>
    public float GetPointingExtent(IPointingSource? pointingSource) => ExtentOverride ?? MaxPointerCollisionDistance;

    /// <summary>Takes the pointer's focus data.</summary>
    public void UpdatePointerData(PointerData? pointer)
    {
        if (pointer == null)
            Log.Error("Pointer Data is NUll");
        else
            raycaster.Update(pointer);
    }

    /// <summary>Aims the ray from the head or the controller.</summary>
    public void UpdateRays() => beam.Refresh(ref Rays[0], PointerTransform, sources.IsHeadPointing);

    /// <summary>Casts the ray against colliders, the masks in priority order.</summary>
    public void RaycastPhysics(int[] prioritizedLayerMasks)
    {
        if (focus.Data is { } data)
            raycaster.Physics(data, prioritizedLayerMasks);
    }

    /// <summary>Casts one step of the ray against colliders; whether it hit.</summary>
    public bool RaycastPhysicsStep(RayStep step, int[] prioritizedLayerMasks, out RayHit physicsHit) =>
        raycaster.PhysicsStep(step, prioritizedLayerMasks, out physicsHit);

    /// <inheritdoc cref="LayeredRaycaster.Prioritize"/>
    public RayHit? PrioritizeHits(IReadOnlyList<RayHit> hits, int[] layerMasks) => LayeredRaycaster.Prioritize(hits, layerMasks);

    /// <summary>Casts the ray against pointable canvases, the masks in priority order.</summary>
    public void RaycastUI(PointerData pointer, int[] prioritizedLayerMasks) => raycaster.UI(pointer, prioritizedLayerMasks);

    /// <inheritdoc cref="LayeredRaycaster.UIStep"/>
    public bool RaycastUIStep(
        PointerData pointer, RayStep step, int[] prioritizedLayerMasks, out bool overridePhysicsRaycast, out UiHit uiRaycastResult) =>
        raycaster.UIStep(pointer, step, prioritizedLayerMasks, out overridePhysicsRaycast, out uiRaycastResult);

    /// <summary>Places the laser's ends.</summary>
    public void SetLinePoints(Vec3 startPoint, Vec3 endPoint) => beam.SetPoints(startPoint, endPoint);

    /// <inheritdoc cref="PointerBeam.Aim"/>
    public void PreUpdateLineRenderers() => beam.Aim(sources.IsHeadPointing ? null : PointerTransform);

    /// <inheritdoc cref="PointerBeam.EndOnFocus"/>
    public void PostUpdateLineRenderers() => beam.EndOnFocus(sources.IsHeadPointing ? null : PointerTransform);

    /// <inheritdoc cref="PointingSourceChoice.Switch()"/>
    public void SwitchPointingSource() => sources.Switch();

    /// <inheritdoc cref="PointingSourceChoice.Switch(bool)"/>
    public void SwitchPointingSource(bool IsConnected) => sources.Switch(IsConnected);

    /// <summary>Makes the head aim.</summary>
    public void ShiftToHeadSource() => sources.ShiftToHead();

    /// <inheritdoc cref="PointingSourceChoice.ShiftToPreferred"/>
    public void ShiftToPrefferedPointerSource(bool isGamepadDiconnected = false) => sources.ShiftToPreferred(isGamepadDiconnected);

    /// <inheritdoc cref="PointingSourceChoice.ApplyIfConnected"/>
    public void UpdateCurrentSource() => sources.ApplyIfConnected();

    /// <inheritdoc cref="PointingSourceChoice.ApplyCurrent"/>
    public bool UpdatePointerSource() => sources.ApplyCurrent();

    /// <summary>Shows or hides the objects that the controller hides.</summary>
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

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (isDuplicate)
            return;

        connections.Follow();
        RegisterPointer(this);
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (isDuplicate)
            return;

        sources.Hiders.Collect(Owner);
        RegisterPointer(this);
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        connections.Stop();
        UnregisterPointer(this);
    }
}
