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

    protected override bool TakeCancellation() => Interlocked.Exchange(ref swiped, false);

    protected override void OnDoublePress() => phone.AnnounceDoubleClick();

    protected override void OnLongPress(bool started) => QuarvVirtualControllerInputSource.AnnounceLongPress(lasting: !started);

    protected override void Reset()
    {
        swiped = false;
        QuarvVirtualControllerInputSource.AnnounceLongPress(lasting: false);
        base.Reset();
        phone.Trackpad.Zero();
    }
}
