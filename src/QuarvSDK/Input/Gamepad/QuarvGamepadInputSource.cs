namespace QuarvSDK.InputModule;

/// <summary>Reads an accepted gamepad: its cross button selects what the gaze is on, and static callbacks report everything.</summary>
public partial class QuarvGamepadInputSource : QuarvBaseInputSource
{
    /// <summary>The id of the gamepad among the sources.</summary>
    public const uint gamepadID = GazeSelect.SourceId;

    /// <summary>The screen-touch notices, as <see cref="GazeNotices"/> has them.</summary>
    public static readonly Action<IScreenTouchHandler, UiEvent?>
        OnScreenTouchClickEventHandler = GazeNotices.OnScreenTouchClickEventHandler,
        OnScreenTouchBeganEventHandler = GazeNotices.OnScreenTouchBeganEventHandler,
        OnScreenTouchEndedEventHandler = GazeNotices.OnScreenTouchEndedEventHandler;

    /// <summary>Nothing reads it.</summary>
    public bool isConnected = true;

    /// <summary>Whether the gamepad writes trace lines.</summary>
    public bool isDebug;

    private readonly GazeSelect cross;

    /// <summary>Makes the gamepad's source; the interaction manager puts one in.</summary>
    public QuarvGamepadInputSource() => cross = new GazeSelect(this);

    /// <summary>The cross button went down: the gaze's select goes down.</summary>
    public void ScreenTouchBegan() => cross.BeginTap();

    /// <summary>The cross button came up.</summary>
    public void ScreenTouchEnded() => cross.EndTap();

    /// <summary>The cross button clicked what the gaze rests on.</summary>
    public void ScreenTouchClicked() => cross.ClickTap();

    /// <summary>Shows the gamepad's model while a gamepad is connected.</summary>
    public void HandleGamePadMesh() => QuarvInteractionManager.Instance?.gamePadController?.Active = QuarvInteractionManager.IsGamepadInUse;

    // A gamepad does not point, and is never among the interaction manager's sources.
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override Handedness GetHandedness() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override void SetHandedness(Handedness handedness) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override SupportedInputInfo GetSupportedInputInfo() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetPointerPosition(out Vec3 position) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetPointerRotation(out Quat rotation) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetPointingRay(out Ray pointingRay) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetSelect() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetBack() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetHome() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetVoice() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetVolDown() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetVolUp() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetFunctionButton() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetPosition(out Vec3 position) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetRotation(out Quat rotation) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetRotation(out Quat rotation, out long timeStamp) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetTouchpad(out Vec2 touchValue) => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool TryGetIsTouching() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override bool DoRecenter() => throw new NotImplementedException();
    /// <summary>Not offered by a gamepad: throws <see cref="NotImplementedException"/>.</summary>
    public override void SetRecenterDeltaRotation(Quat recenterDeltaRotation) => throw new NotImplementedException();

    /// <inheritdoc/>
    protected override void OnActivated() => HandleGamePadMesh();

    /// <inheritdoc/>
    protected override void OnDeactivated() => cross.Abandon();

    /// <inheritdoc/>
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
