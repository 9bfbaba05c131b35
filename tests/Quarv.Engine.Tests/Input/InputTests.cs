/*
 * Feeds raw device events through InputFeed and checks what the polling classes report for each
 * frame. Fed events stay invisible until engine.Step turns them into that frame's state, so the
 * order of feeding, stepping and reading matters throughout. Edges such as WentDown last for one
 * frame, held state lasts until release, and typed characters wait in a queue that the tests empty
 * through TakePresses.
 */
namespace Quarv.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_shows_both_edges_for_that_frame_only()
    {
        // Both events fall between two steps. The frame reports a press and a release although the
        // button is no longer held, so a fast click is not lost.
        InputFeed.MouseDown();
        InputFeed.MouseUp();
        Assert.Equal((false, false, false), Left());

        engine.Step();
        Assert.Equal((true, false, true), Left());

        engine.Step();
        Assert.Equal((false, false, false), Left());

        static (bool, bool, bool) Left() =>
            (Mouse.WentDown(MouseButton.Left), Mouse.IsHeld(MouseButton.Left), Mouse.WentUp(MouseButton.Left));
    }

    [Theory]
    [InlineData(800, 700)]
    [InlineData(1600, 300)]
    public void A_resized_window_keeps_the_mouse_where_it_was_from_its_top_left(int width, int height)
    {
        Screen.Resize(1000, 500);
        // Positions count up from the bottom, so y 400 in a height of 500 is 100 below the top.
        // After the resize that becomes 600 for a height of 700 and 200 for 300, and the change
        // must not pass for movement.
        InputFeed.MouseTo(new Vec2(300, 400));
        engine.Step();

        Screen.Resize(width, height);
        engine.Step();

        Assert.Equal(new Vec2(300, height - 100), Mouse.Position);
        Assert.Equal(Vec2.Zero, Mouse.Movement);
    }

    [Fact]
    public void A_taken_key_press_is_seen_by_its_taker_alone_and_the_key_stays_held()
    {
        InputFeed.KeyDown(Key.Escape);
        engine.Step();

        // Taking the press uses up its edge for later readers in the frame, but the key itself
        // remains down. A key that was not pressed cannot be taken.
        Assert.True(Keyboard.TryTake(Key.Escape));
        Assert.False(Keyboard.TryTake(Key.Escape));
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.False(Keyboard.TryTake(Key.A));
        Assert.True(Keyboard.IsHeld(Key.Escape));
    }

    [Fact]
    public void The_typing_queue_keeps_order_repeats_and_modifiers()
    {
        // Each press keeps the modifiers of its own moment, so the repeated A comes after the
        // shift was let go and has none. Releases add no entry, text arrives one UTF-16 unit at a
        // time, which makes two presses of the emoji, and Return carries a line feed.
        InputFeed.KeyDown(Key.RightShift);
        InputFeed.KeyDown(Key.A);
        InputFeed.Text("A");
        InputFeed.KeyUp(Key.RightShift);
        InputFeed.KeyDown(Key.A, isRepeat: true);
        InputFeed.Composition("smi");
        InputFeed.Text("😀");
        InputFeed.KeyDown(Key.Return);
        engine.Step();

        const KeyModifiers Shift = KeyModifiers.Shift;
        KeyPress[] expected =
        [
            new(Key.RightShift, '\0', Shift), new(Key.A, '\0', Shift), new(Key.None, 'A', Shift),
            new(Key.A), new(Key.None, '\uD83D'), new(Key.None, '\uDE00'), new(Key.Return, '\n'),
        ];
        Assert.Equal(expected, TakePresses());
        Assert.Equal("", Keyboard.Composition);
    }

    [Fact]
    public void While_a_field_is_typed_in_keys_trigger_no_shortcuts_but_held_ones_still_come_up()
    {
        // Any component can stand for the field; what matters is that typing ends when its object
        // is destroyed.
        var field = new SceneObject("Field").Add<LookAt>();
        InputFeed.KeyDown(Key.J);
        engine.Step();

        Keyboard.BeginTyping(field);
        // J went down before typing began, so its release must still be reported or the key would
        // seem stuck. Space goes to the queue only, and the earlier J is not typed into the field.
        InputFeed.KeyUp(Key.J);
        InputFeed.KeyDown(Key.Space);
        engine.Step();
        Assert.True(Keyboard.WentUp(Key.J));
        Assert.False(Keyboard.WentDown(Key.Space));
        Assert.Equal([new KeyPress(Key.Space)], TakePresses());

        field.DestroyNow();
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void A_quick_tap_begins_and_ends_in_separate_frames_and_a_second_one_counts_two()
    {
        var seen = new List<(TouchStage, int)>();
        // The pause follows its tap: 0.1 seconds lets the second tap count two, and 0.5 makes the
        // third start again at one.
        foreach (var pause in new[] { 0.1, 0.5, 0.1 })
        {
            InputFeed.TouchAt(new Vec2(300, 200));
            InputFeed.TouchUp();
            // Down and up are fed together, yet each stage gets a frame of its own; the third step
            // shows that nothing is left over.
            for (var frame = 0; frame < 3; frame++)
            {
                engine.Step();
                seen.AddRange(Touchscreen.Touches.Select(touch => (touch.Stage, touch.TapCount)));
            }

            engine.Run(pause);
        }

        const TouchStage Began = TouchStage.Began, Ended = TouchStage.Ended;
        Assert.Equal([(Began, 1), (Ended, 1), (Began, 2), (Ended, 2), (Began, 1), (Ended, 1)], seen);
    }

    [Fact]
    public void Unplugging_a_gamepad_lets_go_of_its_buttons_and_sticks()
    {
        InputFeed.GamepadConnected("Pad");
        InputFeed.GamepadDown(18);
        // A tilt of 0.75 is passed on unchanged, while 0.05 is small enough to read as zero.
        InputFeed.GamepadTilt(GamepadAxis.LeftY, 0.75f);
        InputFeed.GamepadTilt(GamepadAxis.LeftX, 0.05f);
        engine.Step();
        Assert.Equal((0f, 0.75f), (InputAxes.Read("LeftStickHorizontal"), InputAxes.Read("LeftSticklVertical")));

        // No release is fed for button 18 or the stick, so the disconnection itself has to produce
        // both.
        InputFeed.GamepadDisconnected("Pad");
        engine.Step();
        Assert.Empty(Gamepads.Names);
        Assert.True(Gamepads.WentUp(18));
        Assert.Equal(0, InputAxes.Read("LeftSticklVertical"));
        // An unknown axis name throws instead of reading as zero.
        Assert.Throws<ArgumentException>(() => InputAxes.Read("Rudder"));
    }

    /// <summary>
    /// Empties the queue in order, so a second call within the same frame would find nothing.
    /// </summary>
    private static List<KeyPress> TakePresses()
    {
        var presses = new List<KeyPress>();
        while (Keyboard.TryTakePress(out var press))
            presses.Add(press);

        return presses;
    }
}
