/*
 * Turns key presses into input for a handheld source in the editor. The source's pre-update calls
 * Step in place of the trackpad's step: swipes go straight to the input manager as events, while a
 * held button goes into the source's latch. The gesture step that follows in the same pre-update
 * reads that latch, so keys reach clicks and long presses by the same path as real buttons.
 */
namespace QuarvSDK.InputModule;

/// <summary>In the editor, keys stand in for the controller's buttons and swipes.</summary>
internal static class EditorKeys
{
    public static void Step(QuarvHandheldInputSource source)
    {
        // Without an input manager or a key binding this leaves the latch as it was.
        if (QuarvInputManager.Instance is not { CurrentEmulatorKeyBinding: { } keys } input)
            return;

        Swipe(source, input, keys);
        var button = HeldButton(keys);
        if (button == CONTROLLER_BUTTON.None)
            source.Buttons.Clear();
        else
            source.Buttons.Press(button);
    }

    private static void Swipe(QuarvHandheldInputSource source, QuarvInputManager input, QuarvEmulatorKeyBinding keys)
    {
        // With the default sensitivities the amount is 0.1 * 2 = 0.2, so the left key sends -0.2
        // and the right key 0.2.
        var (id, amount) = (source.controllerId, source.swipeSensitivityEditor * source.swipeSensitivity);
        var direction = Keyboard.WentDown(keys.GetSwipeUpButton()) ? Vec2.Up
            : Keyboard.WentDown(keys.GetSwipeDownButton()) ? Vec2.Down
            : Keyboard.WentDown(keys.GetSwipeLeftButton()) ? Vec2.Left
            : Keyboard.WentDown(keys.GetSwipeRightButton()) ? Vec2.Right
            : Vec2.Zero;
        switch (direction)
        {
            case { Y: > 0f }:
                input.RaiseUpSwipe(source, id, amount);
                break;
            case { Y: < 0f }:
                input.RaiseDownSwipe(source, id, -amount);
                break;
            case { X: < 0f }:
                input.RaiseLeftSwipe(source, id, -amount);
                break;
            case { X: > 0f }:
                input.RaiseRightSwipe(source, id, amount);
                break;
            default:
                return;
        }

        input.RaiseSwipeUpdated(source, id, direction);
    }

    /// <summary>
    /// Yields one button at a time, by the order of the tests: with select and home both held, only
    /// select is pressed.
    /// </summary>
    private static CONTROLLER_BUTTON HeldButton(QuarvEmulatorKeyBinding keys) =>
        IsDown(keys.GetVoiceButton()) ? CONTROLLER_BUTTON.VOICE_BTN
        : IsDown(keys.GetTrackPadButton()) ? CONTROLLER_BUTTON.SPCL_BTN
        : IsDown(keys.GetSelectButton()) ? CONTROLLER_BUTTON.CLICK_BTN
        : IsDown(keys.GetHomeButton()) ? CONTROLLER_BUTTON.HOME_BTN
        : IsDown(keys.GetAppButton()) ? CONTROLLER_BUTTON.APP_BTN
        : CONTROLLER_BUTTON.None;

    // A press shorter than a frame counts as held for that frame, or the click would be lost.
    private static bool IsDown(Key key) => Keyboard.IsHeld(key) || Keyboard.WentDown(key);
}
