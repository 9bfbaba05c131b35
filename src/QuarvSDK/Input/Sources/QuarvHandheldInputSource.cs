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

    /// <summary>How far a finger must move on the trackpad for a swipe.</summary>
    public float swipeSensitivity = 2f;
    /// <summary>The same in the editor.</summary>
    public float swipeSensitivityEditor = 0.1f;
    /// <summary>Seconds that a touch button is held before it is a long press.</summary>
    public float longPressDelayTactile = 0.3f;
    /// <summary>Seconds within which a second click of a touch button makes a double click.</summary>
    public float doubleClickTimeoutTactile = 0.25f;
    /// <summary>Seconds that the trigger is held before it is a long press.</summary>
    public float longPressDelayTrigger = 0.2f;
    /// <summary>Seconds within which a second pull of the trigger makes a double click.</summary>
    public float doubleClickTimeOutTrigger;

    /// <summary>The child that the pointing ray starts from.</summary>
    public SceneObject Rayorigin = null!;

    /// <summary>The controller's model, which follows its pose.</summary>
    public SceneObject? controllerMesh;
    /// <summary>The ray the controller points along, once known.</summary>
    public Ray? pointingRay;

    internal uint controllerId = Unassigned;

    private Handedness handedness = Handedness.Universal;

    private protected QuarvHandheldInputSource(float swipeOffset) => Trackpad = new Trackpad(this, swipeOffset);

    /// <summary>True: the source reports its position.</summary>
    public bool SupportsPosition => true;
    /// <summary>True: the source reports its turn.</summary>
    public bool SupportsRotation => true;
    /// <summary>True: the source points.</summary>
    public bool SupportsRay => true;
    /// <summary>True: the source has a trackpad.</summary>
    public bool SupportsTouchpad => true;

    /// <summary>The turn about the vertical that the last recenter put on top of the controller's own rotation.</summary>
    public Quat recenteredCorrection => Recentering.Correction;

    /// <summary>The key bindings that map the controller's buttons to actions, or null.</summary>
    public QuarvControllerKeyBinding? GetCurrentControllerKeyBinder { get; private set; }

    internal ButtonLatch Buttons { get; } = new();

    internal Trackpad Trackpad { get; }

    private protected ControllerPlacement Pose { get; } = new();

    private protected ControllerRecentering Recentering { get; } = new();

    internal ButtonGestures Gestures { get; private protected init; } = null!;

    private protected abstract bool IsConnected { get; }

    /// <summary>The camera that the model keeps up with.</summary>
    private protected abstract Camera? FollowedCamera { get; }

    /// <summary>The action that a button is bound to.</summary>
    public DigitalEvents ButtonToDigitalEvent(CONTROLLER_BUTTON button) => ControllerActions.Bindable(button);

    /// <summary>Raises the action bound to this button and kind of press, and answers whether there is one.</summary>
    public bool ActionEventMatched(CONTROLLER_BUTTON button, DigitalButtonState state) => ControllerActions.Raise(this, button, state);

    /// <summary>The button that an action stands for in the input events.</summary>
    public QuarvInteractionSourceInfo GetPressType(DigitalEvents button) => ControllerActions.PressType(GetCurrentControllerKeyBinder, button);

    /// <inheritdoc/>
    public override Handedness GetHandedness() => handedness;

    /// <summary>Only asks the service; the hand changes when it answers.</summary>
    public override void SetHandedness(Handedness handedness)
    {
        if (!App.IsEditor)
            QuarvManager.Instance?.GetInteractionAPI()?.setControllerHandPreference((int)controllerId, (int)handedness);
    }

    /// <summary>Not offered: throws <see cref="NotImplementedException"/>.</summary>
    public override SupportedInputInfo GetSupportedInputInfo() => throw new NotImplementedException();

    /// <inheritdoc/>
    public override bool TryGetSelect() => Buttons.IsHeld(CONTROLLER_BUTTON.CLICK_BTN);
    /// <inheritdoc/>
    public override bool TryGetBack() => Buttons.IsHeld(CONTROLLER_BUTTON.APP_BTN);
    /// <inheritdoc/>
    public override bool TryGetHome() => Buttons.IsHeld(CONTROLLER_BUTTON.HOME_BTN);
    /// <inheritdoc/>
    public override bool TryGetVoice() => Buttons.IsHeld(CONTROLLER_BUTTON.VOICE_BTN);
    /// <inheritdoc/>
    public override bool TryGetVolDown() => Buttons.IsHeld(CONTROLLER_BUTTON.VOL_DOWN_BTN);
    /// <inheritdoc/>
    public override bool TryGetVolUp() => Buttons.IsHeld(CONTROLLER_BUTTON.VOL_UP_BTN);
    /// <inheritdoc/>
    public override bool TryGetFunctionButton() => Buttons.IsHeld(CONTROLLER_BUTTON.SPCL_BTN);
    /// <summary>False: the trackpad's touch is not tracked.</summary>
    public override bool TryGetIsTouching() => false;
    /// <inheritdoc/>
    public override bool TryGetPointerPosition(out Vec3 position) => Answer(Pose.Position, out position);
    /// <inheritdoc/>
    public override bool TryGetPosition(out Vec3 position) => Answer(Pose.Position, out position);
    /// <inheritdoc/>
    public override bool TryGetPointerRotation(out Quat rotation) => Answer(Pose.Rotation, out rotation);
    /// <inheritdoc/>
    public override bool TryGetRotation(out Quat rotation) => Answer(Pose.Rotation, out rotation);
    /// <inheritdoc/>
    public override bool TryGetTouchpad(out Vec2 touchValue) => Answer(Trackpad.Position, out touchValue);

    /// <inheritdoc/>
    public override bool TryGetPointingRay(out Ray pointingRay) =>
        Answer(this.pointingRay ?? default, out pointingRay) && this.pointingRay.HasValue;

    /// <inheritdoc/>
    public override bool TryGetRotation(out Quat rotation, out long timeStamp)
    {
        var connected = IsConnected;
        (rotation, timeStamp) = connected ? (Pose.Rotation, Pose.TimestampNs) : (Quat.Identity, -1);
        return connected;
    }

    /// <inheritdoc/>
    public override bool DoRecenter()
    {
        RecenterController();
        return true;
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnWake()
    {
        GetCurrentControllerKeyBinder = GetInParents<QuarvControllerKeyBinding>() ?? Scenes.Find<QuarvControllerKeyBinding>();
        Pose.Attach(Owner, Rayorigin);
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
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
