namespace QuarvSDK.InputModule;

/// <summary>Selects with the head: by resting the gaze on something, or by a tap, which becomes a manipulation when it is held.</summary>
public partial class QuarvGazeInputSource : QuarvBaseInputSource
{
    public const uint controllerId = GazeSelect.SourceId;

    public static readonly Action<IDwellHandler, UiEvent?>
        OnDwellCancelledEventHandler = GazeNotices.OnDwellCancelledEventHandler,
        OnDwellCompleteHandler = GazeNotices.OnDwellCompleteHandler,
        OnDwellStartHandler = GazeNotices.OnDwellStartHandler;

    public static readonly Action<IScreenTouchHandler, UiEvent?>
        OnScreenTouchBeganEventHandler = GazeNotices.OnScreenTouchBeganEventHandler,
        OnScreenTouchEndedEventHandler = GazeNotices.OnScreenTouchEndedEventHandler,
        OnScreenTouchClickEventHandler = GazeNotices.OnScreenTouchClickEventHandler;

    public bool isDebug;

    /// <summary>Set once any device but a gamepad has connected.</summary>
    public bool IsGlassControllerReconnected;

    private DwellRing ring = null!;

    public QuarvGazeInputSource() => (tap, dwellClick) = (new GazeSelect(this), new GazeSelect(this));

    private static SceneObject? Head => QuarvRigManager.Instance?.GetHeadObject().OrNull() ?? Camera.Main?.Owner;

    public override Handedness GetHandedness() => Handedness.Universal;
    public override SupportedInputInfo GetSupportedInputInfo() => SupportedInputInfo.None;
    public override bool TryGetPointerPosition(out Vec3 position) => Give(Head?.Position ?? Vec3.Zero, out position, true);
    public override bool TryGetPointerRotation(out Quat rotation) => Give(Head?.Rotation ?? Quat.Identity, out rotation, true);
    public override bool TryGetPointingRay(out Ray pointingRay) =>
        Give(new Ray(Head?.Position ?? Vec3.Zero, Head?.Forward ?? Vec3.Forward), out pointingRay, true);

    // A head has no buttons, no trackpad and no pose but the pointer's.
    public override bool TryGetSelect() => false;
    public override bool TryGetBack() => false;
    public override bool TryGetHome() => false;
    public override bool TryGetVoice() => false;
    public override bool TryGetVolDown() => false;
    public override bool TryGetVolUp() => false;
    public override bool TryGetFunctionButton() => false;
    public override bool TryGetIsTouching() => false;
    public override bool DoRecenter() => false;
    public override bool TryGetPosition(out Vec3 position) => Give(Vec3.Zero, out position, false);
    public override bool TryGetRotation(out Quat rotation) => Give(Quat.Identity, out rotation, false);
    public override bool TryGetRotation(out Quat rotation, out long timeStamp) => Give(-1, out timeStamp, TryGetRotation(out rotation));
    public override bool TryGetTouchpad(out Vec2 touchValue) => Give(Vec2.Zero, out touchValue, false);
    public override void SetHandedness(Handedness handedness) { }
    public override void SetRecenterDeltaRotation(Quat recenterDeltaRotation) { }

    protected override void OnWake()
    {
        ring = new DwellRing(QuarvPointerManager.Instance?.GetCursorTransform());
        Enable = true;
    }

    protected override void OnActivated() => QuarvInteractionManager.OnConnected += OnConnected;

    protected override void OnStarted()
    {
        tap.RaiseUp();
        QuarvInputManager.Instance?.AddGlobalListener(Owner);

        // As for any focus enter: where taps select, a dwell would click unasked.
        if (GazeSelect.Focused is { } focused)
            QuarvPointerManager.Instance?.StartGaze(focused);
    }

    protected override void OnFrame()
    {
        if (!QuarvInteractionManager.IsGamepadInUse)
            ring.Grow();
        if (QuarvInteractionManager.IsGamepadInUse || isGazeClickDisabled)
            AbandonTap();
        else
            ReadTaps();
    }

    protected override void OnDeactivated()
    {
        // The next gaze source takes the cursor's scale for its rest scale, and handlers must not stay pressed.
        StopDwell();
        AbandonTap();
        StopRoutines();
        dwellClick.Abandon();
        QuarvInteractionManager.OnConnected -= OnConnected;
        QuarvInteractionManager.Instance?.OnGazeModeExit();
    }

    protected override void OnRemoved() => QuarvInputManager.Instance?.RemoveGlobalListener(Owner);

    private static bool Give<T>(T value, out T answer, bool isKnown)
    {
        answer = value;
        return isKnown;
    }

    private void OnConnected(QuarvInteractionManager.InteractionDeviceType type, int index, string name)
    {
        if (type == QuarvInteractionManager.InteractionDeviceType.GAMEPAD)
            return;

        IsGlassControllerReconnected = true;
        ring.ResetScale();
    }

    private void Trace(string message)
    {
        if (isDebug)
            Log.Info("[gaze] " + message);
    }
}
