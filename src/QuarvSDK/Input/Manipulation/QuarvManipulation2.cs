using QuarvSDK.Utilities;
using static QuarvSDK.InputModule.QuarvInteractionManager;

namespace QuarvSDK.InputModule;

/// <summary>
/// Lets the user hold an object and carry or turn it; meanwhile a sideways slide on the trackpad scales it, and a vertical one
/// moves it nearer or farther. The object glides towards where it should be, also after the release.
/// </summary>
public class QuarvManipulation2 : Component, IManipulationHandler, ITouchHandler, ICursorModifier
{
    private const float SCALE_MOVE_THRESHOLD = 0.03f;
    private const float avgDataRateTime = 0.05f;
    private const float Arrived = 0.001f;

    /// <summary>The object that is manipulated; its own unless set.</summary>
    public SceneObject HostTransform = null!;

    /// <summary>How the object follows the pointer.</summary>
    public ManipulationType manipulationType = ManipulationType.DragAndDrop;
    /// <summary>Whether the trackpad moves the object nearer and farther.</summary>
    public bool AllowMovingInZ = true;
    /// <summary>Whether the trackpad scales the object.</summary>
    public bool AllowScaling = true;

    /// <summary>Whether a carried object keeps facing away from the pointer, as a panel that is being read does.</summary>
    public bool LookAtCamera = true;

    /// <summary>Whether the first grab takes the object off its parent, for good.</summary>
    public bool DetachFromParent = true;

    /// <summary>The least scale, as a factor of the scale at the grab.</summary>
    public float minScaleFactor = 0.5f;
    /// <summary>The greatest scale, as a factor of the scale at the grab.</summary>
    public float maxScaleFactor = 3;
    /// <summary>The least distance from the pointer, in metres.</summary>
    public float minObjectDistance = 0.5f;
    /// <summary>The greatest distance from the pointer, in metres.</summary>
    public float maxObjectDistance = 3;

    // The share of the gap that is left after one second; 0 does not smooth.
    /// <summary>The share of the move that is left after a second; 0 does not smooth.</summary>
    public float moveLerpTime = 0.001f;
    /// <summary>The share of the turn that is left after a second; 0 does not smooth.</summary>
    public float rotateLerpTime = 0.001f;
    /// <summary>The share of the scaling that is left after a second; 0 does not smooth.</summary>
    public float scaleLerpTime = 0.001f;

    private readonly QuarvManipulationMoveLogic moveLogic = new();
    private readonly QuarvManipulationRotateLogic rotateLogic = new();
    private readonly QuarvManipulationScaleLogic scaleLogic = new();
    private QuarvTransform destinationTransform;
    private IInputSource? inputSource;
    private Routine? settling;
    private bool isManipulating;
    private bool isDetachedFromParent;
    private bool isTouching;
    private Vec2 currentTouchData;
    private Vec2 prevTouchData;
    private float touchUpdateTime;

    /// <summary>Raised when a grab begins.</summary>
    public Signal OnManipulationStart { get; } = new();

    /// <summary>Raised as the grab moves.</summary>
    public Signal OnManipulationUpdate { get; } = new();

    /// <summary>Raised when the grab ends.</summary>
    public Signal OnManipulationComplete { get; } = new();

    /// <summary>The pointer's object, or null.</summary>
    public SceneObject? PointerTransform => QuarvPointerManager.Instance?.GetPointerSourceTansform();

    /// <summary>The cursor's object, or null.</summary>
    public SceneObject? CursorTransform => QuarvPointerManager.Instance?.GetCursorTransform();

    /// <summary>For an app that has put the object under a parent again: later grabs leave it there.</summary>
    public void SetObjectHasBeenReattachedWithParent() => isDetachedFromParent = true;

    /// <summary>Whether a grab has taken the object off its parent.</summary>
    public bool HasObjectDetachedFromParent() => isDetachedFromParent;

    /// <summary>A long press grabbed the object.</summary>
    public void OnManipulationStarted(ManipulationEventData eventData)
    {
        if (PointerTransform is not { } pointer || !HostTransform.Exists())
            return;

        StopRoutine(settling);
        (prevTouchData, inputSource) = (currentTouchData, eventData.InputSource);
        SetHeld(true);
        DetachFromParentIfRequired();
        rotateLogic.Setup(HostTransform, inputSource);
        moveLogic.Setup(pointer, (CursorTransform ?? HostTransform).Position, HostTransform, minObjectDistance, maxObjectDistance);
        scaleLogic.Setup(HostTransform, minScaleFactor, maxScaleFactor);
        destinationTransform = new QuarvTransform(HostTransform);

        QuarvSFXManager.Instance?.PlayManipulationStarted();
        if (QuarvInteractionManager.Instance is { } devices)
            devices.TriggerHaptics(devices.HAPTICS_GRAB, devices.HAPTICS_INTENSITY_HIGH, 0);
        OnManipulationStart.Invoke();
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_MANIPULATIONSTART);
    }

    /// <summary>The grab moved: the object heads for where the pointer takes it.</summary>
    public void OnManipulationUpdated(ManipulationEventData eventData)
    {
        if (!isManipulating || PointerTransform is not { } pointer || !HostTransform.Exists())
            return;

        if (isTouching)
            Slide(currentTouchData - prevTouchData);
        destinationTransform.Position = moveLogic.Update(pointer, manipulationType);
        destinationTransform.Rotation = rotateLogic.Update(destinationTransform, pointer, inputSource, manipulationType, LookAtCamera);
        Glide();
        OnManipulationUpdate.Invoke();
        prevTouchData = currentTouchData;
    }

    /// <summary>The grab ended.</summary>
    public void OnManipulationCompleted(ManipulationEventData eventData) => Complete();

    /// <summary>Ends a running manipulation. The rotation and scale stay as they are; the position settles as after a release.</summary>
    public void CancelManipulation()
    {
        if (isManipulating && HostTransform.Exists())
            destinationTransform = new QuarvTransform(HostTransform);
        Complete();
    }

    /// <summary>A finger touched the trackpad.</summary>
    public void OnTouchStart(TouchEventData eventData, Vec2 TouchData) =>
        (currentTouchData, prevTouchData, isTouching) = (TouchData, TouchData, true);

    /// <summary>The finger left the trackpad.</summary>
    public void OnTouchStop(TouchEventData eventData, Vec2 TouchData) =>
        (currentTouchData, prevTouchData, isTouching) = (TouchData, TouchData, false);

    /// <summary>Takes every third sample, so that a slow slide adds up to more than the threshold.</summary>
    public void OnTouchUpdated(TouchEventData eventData, Vec2 TouchData)
    {
        if (isManipulating && (touchUpdateTime += Clock.FixedStep) > avgDataRateTime)
            (prevTouchData, currentTouchData, touchUpdateTime) = (currentTouchData, TouchData, 0);
    }

    /// <summary>Always true: the cursor stays in view.</summary>
    public bool GetCursorVisibility() => true;

    /// <summary>The cursor's own position.</summary>
    public Vec3 GetModifiedPosition(ICursor cursor) => cursor.Position;

    /// <summary>The cursor's own turn.</summary>
    public Quat GetModifiedRotation(ICursor cursor) => cursor.Rotation;

    /// <summary>The cursor's own scale.</summary>
    public Vec3 GetModifiedScale(ICursor cursor) => cursor.LocalScale;

    /// <summary>The cursor's own position, turn and scale.</summary>
    public void GetModifiedTransform(ICursor cursor, out Vec3 position, out Quat rotation, out Vec3 scale) =>
        (position, rotation, scale) = (cursor.Position, cursor.Rotation, cursor.LocalScale);

    /// <summary>The cursor's state while the object is grabbed or not.</summary>
    public CursorStateEnum GetModifiedCursorStateEnum() =>
        !isManipulating ? CursorStateEnum.Default
        : manipulationType == ManipulationType.DragAndDrop ? CursorStateEnum.ManipulationDrag
        : CursorStateEnum.ManipulationRotate;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        HostTransform ??= Owner;
        LookAtCamera &= manipulationType != ManipulationType.RotateAroundSelf;
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        OnConnected += OnDeviceChanged;
        OnDisconnected += OnDeviceChanged;
        OnError += OnDeviceChanged;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        OnConnected -= OnDeviceChanged;
        OnDisconnected -= OnDeviceChanged;
        OnError -= OnDeviceChanged;

        // The release can no longer reach it, and the pointer would stay locked.
        CancelManipulation();
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (paused)
            CancelManipulation();
    }

    private void OnDeviceChanged<TDetail>(InteractionDeviceType type, int index, TDetail detail)
    {
        if (type is InteractionDeviceType.ZUVOGLASS_CONTROLLER or InteractionDeviceType.VIRTUAL_CONTROLLER)
            CancelManipulation();
    }

    private void Complete()
    {
        if (!isManipulating)
            return;

        if (PointerTransform is { } pointer)
            destinationTransform.Position = moveLogic.Finish(pointer, manipulationType);
        if (IsRunning)
            settling = StartRoutine(KeepApplyingTargetTransformsTillRequired());
        SetHeld(false);
        isTouching = false;

        QuarvSFXManager.Instance?.PlayManipulationCompleted();
        if (QuarvInteractionManager.Instance is { } devices)
            devices.TriggerHaptics(devices.HAPTICS_LEAVE, devices.HAPTICS_INTENSITY_LOW, 0);
        OnManipulationComplete.Invoke();
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_MANIPULATIONEND);
    }

    private void SetHeld(bool held)
    {
        isManipulating = held;
        QuarvPointerManager.Instance?.FocusLocked = held;
        QuarvInputManager.Instance?.OverrideFocusedObject = held ? Owner : null;
    }

    private void Slide(Vec2 by)
    {
        var (across, along) = (MathF.Abs(by.X), MathF.Abs(by.Y));
        if (AllowScaling && across > along + SCALE_MOVE_THRESHOLD)
            destinationTransform.Scale = scaleLogic.Update(by.X);
        else if (AllowMovingInZ && along > across + SCALE_MOVE_THRESHOLD)
            moveLogic.UpdateGrabExtension(by.Y);
    }

    private void Glide()
    {
        HostTransform.Position = MathUtils.Lerp(HostTransform.Position, destinationTransform.Position, moveLerpTime, Clock.DeltaTime);
        HostTransform.Rotation = MathUtils.Lerp(HostTransform.Rotation, destinationTransform.Rotation, rotateLerpTime, Clock.DeltaTime);
        HostTransform.LocalScale = MathUtils.Lerp(HostTransform.LocalScale, destinationTransform.Scale, scaleLerpTime, Clock.DeltaTime);
    }

    private IEnumerable<Wait> KeepApplyingTargetTransformsTillRequired()
    {
        while (HostTransform.Exists() && Vec3.Distance(HostTransform.Position, destinationTransform.Position) > Arrived)
        {
            Glide();
            yield return Wait.NextFrame;
        }
    }

    private void DetachFromParentIfRequired()
    {
        if (!DetachFromParent || isDetachedFromParent)
            return;

        isDetachedFromParent = true;
        if (HostTransform.Get<UiRect>() is not { } rect)
        {
            HostTransform.SetParent(null);
            return;
        }

        // A part of a canvas is drawn and hit only inside one, so it gets its own. Stretched anchors must not resize it.
        var (size, position) = (rect.Size, HostTransform.Position);
        HostTransform.SetParent(SceneObject.Build(HostTransform.Name + "_detachedparent", parent =>
        {
            (parent.Position, parent.Rotation, parent.LocalScale) = (position, HostTransform.Rotation, HostTransform.WorldScale);
            parent.Add<Canvas>().Pointable();
        }));
        (rect.Size, HostTransform.Position) = (size, position);
    }
}
