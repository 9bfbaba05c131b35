namespace QuarvSDK.InputModule;

/// <summary>Selects with the head: by resting the gaze on something, or by a tap, which becomes a manipulation when it is held.</summary>
public partial class QuarvGazeInputSource : QuarvBaseInputSource
{
    /// <summary>The id of the gaze among the sources.</summary>
    public const uint controllerId = GazeSelect.SourceId;

    /// <summary>The dwell notices, as <see cref="GazeNotices"/> has them.</summary>
    public static readonly Action<IDwellHandler, UiEvent?>
        OnDwellCancelledEventHandler = GazeNotices.OnDwellCancelledEventHandler,
        OnDwellCompleteHandler = GazeNotices.OnDwellCompleteHandler,
        OnDwellStartHandler = GazeNotices.OnDwellStartHandler;

    /// <summary>The screen-touch notices, as <see cref="GazeNotices"/> has them.</summary>
    public static readonly Action<IScreenTouchHandler, UiEvent?>
        OnScreenTouchBeganEventHandler = GazeNotices.OnScreenTouchBeganEventHandler,
        OnScreenTouchEndedEventHandler = GazeNotices.OnScreenTouchEndedEventHandler,
        OnScreenTouchClickEventHandler = GazeNotices.OnScreenTouchClickEventHandler;

    /// <summary>Whether the gaze writes trace lines.</summary>
    public bool isDebug;

    /// <summary>Set once any device but a gamepad has connected.</summary>
    public bool IsGlassControllerReconnected;

    private DwellRing ring = null!;

    /// <summary>Makes the gaze source; the rig puts one in.</summary>
    public QuarvGazeInputSource() => (tap, dwellClick) = (new GazeSelect(this), new GazeSelect(this));

    private static SceneObject? Head => QuarvRigManager.Instance?.GetHeadObject().OrNull() ?? Camera.Main?.Owner;

    /// <summary>Either hand: the gaze has none.</summary>
    public override Handedness GetHandedness() => Handedness.Universal;
    /// <summary>Nothing.</summary>
    public override SupportedInputInfo GetSupportedInputInfo() => SupportedInputInfo.None;
    /// <summary>The head's position.</summary>
    public override bool TryGetPointerPosition(out Vec3 position) => Give(Head?.Position ?? Vec3.Zero, out position, true);
    /// <summary>The head's turn.</summary>
    public override bool TryGetPointerRotation(out Quat rotation) => Give(Head?.Rotation ?? Quat.Identity, out rotation, true);
    /// <summary>The ray from the head along its forward.</summary>
    public override bool TryGetPointingRay(out Ray pointingRay) =>
        Give(new Ray(Head?.Position ?? Vec3.Zero, Head?.Forward ?? Vec3.Forward), out pointingRay, true);

    // A head has no buttons, no trackpad and no pose but the pointer's.
    /// <summary>False: the gaze has no buttons.</summary>
    public override bool TryGetSelect() => false;
    /// <summary>False.</summary>
    public override bool TryGetBack() => false;
    /// <summary>False.</summary>
    public override bool TryGetHome() => false;
    /// <summary>False.</summary>
    public override bool TryGetVoice() => false;
    /// <summary>False.</summary>
    public override bool TryGetVolDown() => false;
    /// <summary>False.</summary>
    public override bool TryGetVolUp() => false;
    /// <summary>False.</summary>
    public override bool TryGetFunctionButton() => false;
    /// <summary>False.</summary>
    public override bool TryGetIsTouching() => false;
    /// <summary>False: the gaze does not recenter.</summary>
    public override bool DoRecenter() => false;
    /// <summary>False.</summary>
    public override bool TryGetPosition(out Vec3 position) => Give(Vec3.Zero, out position, false);
    /// <summary>False.</summary>
    public override bool TryGetRotation(out Quat rotation) => Give(Quat.Identity, out rotation, false);
    /// <summary>False, with no time.</summary>
    public override bool TryGetRotation(out Quat rotation, out long timeStamp) => Give(-1, out timeStamp, TryGetRotation(out rotation));
    /// <summary>False.</summary>
    public override bool TryGetTouchpad(out Vec2 touchValue) => Give(Vec2.Zero, out touchValue, false);
    /// <summary>Does nothing.</summary>
    public override void SetHandedness(Handedness handedness) { }
    /// <summary>Does nothing.</summary>
    public override void SetRecenterDeltaRotation(Quat recenterDeltaRotation) { }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        ring = new DwellRing(QuarvPointerManager.Instance?.GetCursorTransform());
        Enable = true;
    }

    /// <inheritdoc/>
    protected override void OnActivated() => QuarvInteractionManager.OnConnected += OnConnected;

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        tap.RaiseUp();
        QuarvInputManager.Instance?.AddGlobalListener(Owner);

        // As for any focus enter: where taps select, a dwell would click unasked.
        if (GazeSelect.Focused is { } focused)
            QuarvPointerManager.Instance?.StartGaze(focused);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!QuarvInteractionManager.IsGamepadInUse)
            ring.Grow();
        if (QuarvInteractionManager.IsGamepadInUse || isGazeClickDisabled)
            AbandonTap();
        else
            ReadTaps();
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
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
