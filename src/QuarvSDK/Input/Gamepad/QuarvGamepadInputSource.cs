namespace QuarvSDK.InputModule;

/// <summary>Reads an accepted gamepad: its cross button selects what the gaze is on, and static callbacks report everything.</summary>
public partial class QuarvGamepadInputSource : QuarvBaseInputSource
{
    public const uint gamepadID = GazeSelect.SourceId;

    public static readonly Action<IScreenTouchHandler, UiEvent?>
        OnScreenTouchClickEventHandler = GazeNotices.OnScreenTouchClickEventHandler,
        OnScreenTouchBeganEventHandler = GazeNotices.OnScreenTouchBeganEventHandler,
        OnScreenTouchEndedEventHandler = GazeNotices.OnScreenTouchEndedEventHandler;

    /// <summary>Nothing reads it.</summary>
    public bool isConnected = true;

    public bool isDebug;

    private readonly GazeSelect cross;

    public QuarvGamepadInputSource() => cross = new GazeSelect(this);

    public void ScreenTouchBegan() => cross.BeginTap();

    public void ScreenTouchEnded() => cross.EndTap();

    public void ScreenTouchClicked() => cross.ClickTap();

    public void HandleGamePadMesh() => QuarvInteractionManager.Instance?.gamePadController?.Active = QuarvInteractionManager.IsGamepadInUse;

    // A gamepad does not point, and is never among the interaction manager's sources.
    public override Handedness GetHandedness() => throw new NotImplementedException();
    public override void SetHandedness(Handedness handedness) => throw new NotImplementedException();
    public override SupportedInputInfo GetSupportedInputInfo() => throw new NotImplementedException();
    public override bool TryGetPointerPosition(out Vec3 position) => throw new NotImplementedException();
    public override bool TryGetPointerRotation(out Quat rotation) => throw new NotImplementedException();
    public override bool TryGetPointingRay(out Ray pointingRay) => throw new NotImplementedException();
    public override bool TryGetSelect() => throw new NotImplementedException();
    public override bool TryGetBack() => throw new NotImplementedException();
    public override bool TryGetHome() => throw new NotImplementedException();
    public override bool TryGetVoice() => throw new NotImplementedException();
    public override bool TryGetVolDown() => throw new NotImplementedException();
    public override bool TryGetVolUp() => throw new NotImplementedException();
    public override bool TryGetFunctionButton() => throw new NotImplementedException();
    public override bool TryGetPosition(out Vec3 position) => throw new NotImplementedException();
    public override bool TryGetRotation(out Quat rotation) => throw new NotImplementedException();
    public override bool TryGetRotation(out Quat rotation, out long timeStamp) => throw new NotImplementedException();
    public override bool TryGetTouchpad(out Vec2 touchValue) => throw new NotImplementedException();
    public override bool TryGetIsTouching() => throw new NotImplementedException();
    public override bool DoRecenter() => throw new NotImplementedException();
    public override void SetRecenterDeltaRotation(Quat recenterDeltaRotation) => throw new NotImplementedException();

    protected override void OnActivated() => HandleGamePadMesh();

    protected override void OnDeactivated() => cross.Abandon();

    protected override void OnFrame()
    {
        if (!QuarvInteractionManager.IsGamepadInUse || App.IsEditor)
        {
            cross.Abandon();
            return;
        }

        foreach (var button in Buttons)
        {
            if (button.Numbers is { } numbers && Gamepads.WentDown(numbers.Down))
                Press(button);
        }

        foreach (var button in Buttons)
        {
            if (button.Numbers is { } numbers && Gamepads.WentUp(numbers.Up))
                Release(button);
        }

        foreach (var button in Buttons)
        {
            if (button.Numbers is { } numbers && Gamepads.IsHeld(numbers.Hold))
                Hold(button);
        }

        foreach (var axis in App.IsAndroid ? AndroidAxes : IPhoneAxes)
            Report(axis);
    }

    private void Press(ButtonRow button)
    {
        Trace(button, button.Name == "Options" ? "" : " pressed");
        if (button == Buttons[0])
            ScreenTouchBegan();
        button.Callbacks().Down?.Invoke();
    }

    private void Release(ButtonRow button)
    {
        Trace(button, " released");

        // Unplugging lets go of every button, which is no click.
        if (Gamepads.Names.Count == 0)
            cross.Abandon();
        else if (button == Buttons[0] && cross.IsDown)
            ScreenTouchEnded();
        button.Callbacks().Up?.Invoke();
    }

    private void Hold(ButtonRow button)
    {
        Trace(button, " hold");
        button.Callbacks().Hold?.Invoke();
    }

    private void Report(AxisRow axis)
    {
        var value = InputAxes.Read(axis.Name);
        if (value == 0)
            return;

        Trace(value > 0 ? axis.Positive : axis.Negative);
        getAxisData?.Invoke(axis.Name, value);
    }

    // The direction pad, which only an iPhone reports as buttons, logs its name alone.
    private void Trace(ButtonRow button, string change) => Trace(button.Name, button.Android == null ? "" : change);

    private void Trace(string? subject, string change = "")
    {
        if (isDebug && subject != null)
            Log.Info($"[ControllerMapping] : {subject}{change}");
    }
}
