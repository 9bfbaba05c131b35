using static QuarvSDK.InputModule.QuarvInteractionManager;
using Callbacks = QuarvSDK.QuarvInteractionAPI.ControllerInteractionCallback;

namespace QuarvSDK.InputModule;

/// <summary>
/// What the controller and the phone share: the service's callbacks are latched on its thread,
/// and each pre-update turns them into a pose, swipes and button gestures.
/// </summary>
public abstract class QuarvHandheldInputSource : QuarvBaseInputSource
{
    /// <summary>An index that no device has, so that nothing is accepted until the interaction manager has set the real one.</summary>
    private const uint Unassigned = 1001;

    public float swipeSensitivity = 2f;
    public float swipeSensitivityEditor = 0.1f;
    public float longPressDelayTactile = 0.3f;
    public float doubleClickTimeoutTactile = 0.25f;
    public float longPressDelayTrigger = 0.2f;
    public float doubleClickTimeOutTrigger;

    /// <summary>The child that the pointing ray starts from.</summary>
    public SceneObject Rayorigin = null!;

    public SceneObject? controllerMesh;
    public Ray? pointingRay;

    internal uint controllerId = Unassigned;

    private Handedness handedness = Handedness.Universal;

    private protected QuarvHandheldInputSource(float swipeOffset) => Trackpad = new Trackpad(this, swipeOffset);

    public bool SupportsPosition => true;
    public bool SupportsRotation => true;
    public bool SupportsRay => true;
    public bool SupportsTouchpad => true;

    /// <summary>The turn about the vertical that the last recenter put on top of the controller's own rotation.</summary>
    public Quat recenteredCorrection => Recentering.Correction;

    public QuarvControllerKeyBinding? GetCurrentControllerKeyBinder { get; private set; }

    internal ButtonLatch Buttons { get; } = new();

    internal Trackpad Trackpad { get; }

    private protected ControllerPlacement Pose { get; } = new();

    private protected ControllerRecentering Recentering { get; } = new();

    internal ButtonGestures Gestures { get; private protected init; } = null!;

    private protected abstract bool IsConnected { get; }

    /// <summary>The camera that the model keeps up with.</summary>
    private protected abstract Camera? FollowedCamera { get; }

    public DigitalEvents ButtonToDigitalEvent(CONTROLLER_BUTTON button) => ControllerActions.Bindable(button);

    /// <summary>Raises the action bound to this button and kind of press, and answers whether there is one.</summary>
    public bool ActionEventMatched(CONTROLLER_BUTTON button, DigitalButtonState state) => ControllerActions.Raise(this, button, state);

    public QuarvInteractionSourceInfo GetPressType(DigitalEvents button) => ControllerActions.PressType(GetCurrentControllerKeyBinder, button);

    public override Handedness GetHandedness() => handedness;

    /// <summary>Only asks the service; the hand changes when it answers.</summary>
    public override void SetHandedness(Handedness handedness)
    {
        if (!App.IsEditor)
            QuarvManager.Instance?.GetInteractionAPI()?.setControllerHandPreference((int)controllerId, (int)handedness);
    }

    public override SupportedInputInfo GetSupportedInputInfo() => throw new NotImplementedException();

    public override bool TryGetSelect() => Buttons.IsHeld(CONTROLLER_BUTTON.CLICK_BTN);
    public override bool TryGetBack() => Buttons.IsHeld(CONTROLLER_BUTTON.APP_BTN);
    public override bool TryGetHome() => Buttons.IsHeld(CONTROLLER_BUTTON.HOME_BTN);
    public override bool TryGetVoice() => Buttons.IsHeld(CONTROLLER_BUTTON.VOICE_BTN);
    public override bool TryGetVolDown() => Buttons.IsHeld(CONTROLLER_BUTTON.VOL_DOWN_BTN);
    public override bool TryGetVolUp() => Buttons.IsHeld(CONTROLLER_BUTTON.VOL_UP_BTN);
    public override bool TryGetFunctionButton() => Buttons.IsHeld(CONTROLLER_BUTTON.SPCL_BTN);
    public override bool TryGetIsTouching() => false;
    public override bool TryGetPointerPosition(out Vec3 position) => Answer(Pose.Position, out position);
    public override bool TryGetPosition(out Vec3 position) => Answer(Pose.Position, out position);
    public override bool TryGetPointerRotation(out Quat rotation) => Answer(Pose.Rotation, out rotation);
    public override bool TryGetRotation(out Quat rotation) => Answer(Pose.Rotation, out rotation);
    public override bool TryGetTouchpad(out Vec2 touchValue) => Answer(Trackpad.Position, out touchValue);

    public override bool TryGetPointingRay(out Ray pointingRay) =>
        Answer(this.pointingRay ?? default, out pointingRay) && this.pointingRay.HasValue;

    public override bool TryGetRotation(out Quat rotation, out long timeStamp)
    {
        var connected = IsConnected;
        (rotation, timeStamp) = connected ? (Pose.Rotation, Pose.TimestampNs) : (Quat.Identity, -1);
        return connected;
    }

    public override bool DoRecenter()
    {
        RecenterController();
        return true;
    }

    public override void SetRecenterDeltaRotation(Quat recenterDeltaRotation) => Recentering.Shift(recenterDeltaRotation);

    internal virtual void RecenterController() => Recentering.Recenter(Pose.Rotation);

    internal void UpdateHandedness(int index, Handedness hand) => handedness = hand;

    /// <summary>Ends whatever press or swipe is under way, without a click, because its release will never be reported.</summary>
    internal void LetGo()
    {
        Buttons.Clear();
        Gestures.Abandon();
        Trackpad.Abandon();
    }

    protected override void OnWake()
    {
        GetCurrentControllerKeyBinder = GetInParents<QuarvControllerKeyBinding>() ?? Scenes.Find<QuarvControllerKeyBinding>();
        Pose.Attach(Owner, Rayorigin);
    }

    protected override void OnActivated()
    {
        controllerMesh?.Active = true;
        QuarvLifecycle.QuarvPreUpdate += PreUpdate;
        Callbacks.onButtonDown += OnButtonDown;
        Callbacks.onButtonUp += OnButtonUp;
        Callbacks.onTouchStart += OnTouchStart;
        Callbacks.onTouchStop += OnTouchStop;
        Callbacks.onTouchChange += OnTouchChange;
        if (App.IsEditor)
            Callbacks.onPoseChange += OnPoseChange;
        OnConnected += OnControllerConnected;
        OnDisconnected += OnControllerDisconnected;
        OnHandednessChanged += UpdateHandedness;
    }

    protected override void OnDeactivated()
    {
        controllerMesh?.Active = false;
        Unsubscribe();
    }

    private protected void Unsubscribe()
    {
        QuarvLifecycle.QuarvPreUpdate -= PreUpdate;
        Callbacks.onButtonDown -= OnButtonDown;
        Callbacks.onButtonUp -= OnButtonUp;
        Callbacks.onTouchStart -= OnTouchStart;
        Callbacks.onTouchStop -= OnTouchStop;
        Callbacks.onTouchChange -= OnTouchChange;
        Callbacks.onPoseChange -= OnPoseChange;
        OnConnected -= OnControllerConnected;
        OnDisconnected -= OnControllerDisconnected;
        OnHandednessChanged -= UpdateHandedness;
    }

    private protected abstract void OnControllerConnected(InteractionDeviceType type, int index, string name);

    private protected abstract void OnControllerDisconnected(InteractionDeviceType type, int index, string name);

    private protected virtual void OnPosed()
    {
    }

    private protected void UpdatePointingRay() => pointingRay = new Ray(Rayorigin.Position, Owner.Forward);

    private static bool Answer<T>(T value, out T answer)
    {
        answer = value;
        return true;
    }

    private void PreUpdate()
    {
        // The dispatcher, earlier in this same pre-update, may just have removed the rig.
        if (!IsRunning)
            return;

        if (App.IsEditor || Pose.Poll(controllerId))
            Pose.Place(Recentering.Correction, App.IsEditor ? null : FollowedCamera, handedness);
        OnPosed();
        if (App.IsEditor)
            EditorKeys.Step(this);
        else
            Trackpad.Step();
        Gestures.Step(Buttons.Latched);
    }

    private void OnButtonDown(int index, int buttonId, long timestampNs)
    {
        if (index == controllerId)
            Buttons.Press((CONTROLLER_BUTTON)buttonId);
    }

    private void OnButtonUp(int index, int buttonId, long timestampNs)
    {
        if (index == controllerId)
            Buttons.Release((CONTROLLER_BUTTON)buttonId);
    }

    private void OnTouchStart(int index, float x, float y, long timestampNs)
    {
        if (index == controllerId)
            Trackpad.Touch(new Vec2(x, y));
    }

    private void OnTouchChange(int index, float x, float y, long timestampNs)
    {
        if (index == controllerId)
            Trackpad.Move(new Vec2(x, y));
    }

    private void OnTouchStop(int index, float x, float y, long timestampNs)
    {
        if (index == controllerId)
            Trackpad.Lift(new Vec2(x, y));
    }

    private void OnPoseChange(int index, float[] orientation, float[] position, long timestampNs)
    {
        if (index == controllerId)
            Pose.Take(orientation, timestampNs);
    }
}
