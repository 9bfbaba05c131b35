namespace QuarvSDK.InputModule;

/// <summary>The phone's gestures: a tap that turns into a swipe is no click, and a gamepad silences them all.</summary>
internal sealed class PhoneGestures : ButtonGestures
{
    private readonly QuarvVirtualControllerInputSource phone;
    private bool swiped;

    public PhoneGestures(QuarvVirtualControllerInputSource phone) : base(phone)
    {
        this.phone = phone;
        phone.Trackpad.DragStarted += () => swiped = true;
    }

    protected override bool IsSilenced => QuarvInteractionManager.IsGamepadInUse;

    protected override bool RaisesDown => true;

    protected override bool AllowsClick => phone.Trackpad.IsSteady;

    protected override float DoubleClickTimeOut => phone.doubleClickTimeoutTactile;

    // A swipe claims the press until the gesture ends.
    protected override bool IsCancelled => swiped;

    protected override void OnDoublePress() => phone.AnnounceDoubleClick();

    protected override void OnLongPress(bool started) => QuarvVirtualControllerInputSource.AnnounceLongPress(lasting: !started);

    protected override void OnReset()
    {
        swiped = false;
        QuarvVirtualControllerInputSource.AnnounceLongPress(lasting: false);
        phone.Trackpad.Zero();
    }
}
