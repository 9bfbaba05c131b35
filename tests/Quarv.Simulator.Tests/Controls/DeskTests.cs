/*
 * Feeds mouse and keys to a staged application and checks what the simulated pointing device makes
 * of them. BuildPanel puts up a corner button, a list and a ball; the button and the list write
 * what reaches them into heard, and tests compare its words in order. Events fed with no step
 * between them belong to one frame, which the click tests rely on. Pointer positions are checked
 * by projecting world points back to pixels with Sight.
 */
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Tests;

public class DeskTests
{
    /// <summary>
    /// Starts empty for each case, since xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The right arrow turns the head and a held H recentres, so the whole check runs again after
    /// each.
    /// </summary>
    [Theory]
    [InlineData(HeadsetModel.Glasses, false, InputMethod.Controller)]
    [InlineData(HeadsetModel.Glasses, true, InputMethod.Controller)]
    [InlineData(HeadsetModel.Glasses, false, InputMethod.Phone)]
    [InlineData(HeadsetModel.Headset, true, InputMethod.Controller)]
    [InlineData(HeadsetModel.Viewer, true, InputMethod.Controller)]
    public void The_pointer_stays_under_the_mouse_through_head_turns_recenters_and_resizes(HeadsetModel device, bool stereo, InputMethod input)
    {
        using var app = Journey.Stage(BuildPanel, new SimulatorOptions { Device = device, Stereo = stereo, Input = input });

        CheckAcrossTheView();
        app.Hold(Key.Right, 0.3);
        CheckAcrossTheView();
        app.Hold(Key.H, 1.2);
        CheckAcrossTheView();

        // The window holds the mouse from its top left, and the cursor has to follow without a motion.
        app.MoveMouse(new Vec2(300, 200));
        // Keeps the distance from the top, since positions count from the bottom. In a window 720
        // high, y 200 is 520 below the top, which becomes y 480 at a height of 1000.
        var window = new Vec2(Mouse.Position.X, Screen.Height - Mouse.Position.Y);
        Screen.Resize(900, 1000);
        app.Wait(0.2);
        CheckUnder(new Vec2(window.X, Screen.Height - window.Y));
        CheckAcrossTheView();

        void CheckAcrossTheView()
        {
            // Lets the view and the pointer settle before they are measured.
            app.Wait(1);

            // Not just beside the ball, which hides from the hand what the eye sees there.
            foreach (var place in (Vec2[])[new(0.12f, 0.85f), new(stereo ? 0.25f : 0.5f, 0.5f), stereo ? new(0.36f, 0.2f) : new(0.97f, 0.03f)])
            {
                // Places are fractions of the window. In stereo all three lie left of the middle,
                // within one eye's half.
                app.MoveMouse(Screen.Size * place);
                CheckUnder(Mouse.Position);
            }
        }

        // Compares in pixels where the pointer's ray ends with where the mouse is, and allows 2
        // pixels.
        static void CheckUnder(Vec2 mouse) =>
            Assert.InRange(Vec2.Distance(mouse, Sight.PixelOf(QuarvPointerManager.Instance!.Result!.End.Point)), 0, 2);
    }

    [Theory]
    [InlineData(InputMethod.Controller)]
    [InlineData(InputMethod.Phone)]
    public void In_a_gap_that_the_hand_cannot_see_through_the_cursor_keeps_to_the_nearest_edge(InputMethod input)
    {
        using var app = Journey.Stage(
            () =>
            {
                var canvas = new SceneObject("Stage").Canvas("Tiles", 2).Pointable();
                // Tiles 400 wide, centred at -212 and 212, have inner edges at -12 and 12, so the
                // gap is 24 units.
                canvas.Child("West tile").Size(400, 400).At(-212, 0).Background(Palette.Surface).Owner.Add<QuarvInteractable>();
                canvas.Child("East tile").Size(400, 400).At(212, 0).Background(Palette.Surface).Owner.Add<QuarvInteractable>();
            },
            new SimulatorOptions { Input = input });
        app.Wait(1);

        // The midpoint between the tiles' centres on screen lies in the gap.
        app.MoveMouse((Sight.PixelOf(Sight.CenterOf(app.Find("West tile"))) + Sight.PixelOf(Sight.CenterOf(app.Find("East tile")))) / 2);
        app.Wait(0.5);

        var cursor = QuarvPointerManager.Instance!.GetCursor()!.Position;
        Assert.InRange(Vec2.Distance(Mouse.Position, Sight.PixelOf(cursor)), 0, 16);
        // The middle is equally far from both edges, so either tile may have the focus.
        Assert.Contains(QuarvPointerManager.Instance.GetFocusedObject()?.Name, (string[])["West tile", "East tile"]);
    }

    /// <summary>
    /// At 0.7 s a frame, three frames last 2.1 s; the limit is on frames, not on time.
    /// </summary>
    [Theory]
    [InlineData(true, 1 / 60.0)]
    [InlineData(true, 0.7)]
    [InlineData(false, 1 / 60.0)]
    public void A_click_in_the_frame_of_the_move_lands_within_three_frames_however_slow_they_are(bool stepped, double frameTime)
    {
        using var app = new Journey(new SdkProgram("Desk", "desk", [new Scene("desk", QuarvSDK.SdkTemplates.Install + (Action)BuildPanel)]), new() { Stepped = stepped });
        app.Wait(1);
        app.Service.Flush();
        app.Wait(1);

        InputFeed.MouseTo(Sight.PixelOf(Sight.CenterOf(app.Find("Corner"))));
        InputFeed.MouseDown();
        InputFeed.MouseUp();
        // The mouse has already left the button when the frame runs, so the click lands only if
        // the press keeps the place where it was made.
        InputFeed.MouseTo(Screen.Size / 2);
        app.Engine.Step(3, frameTime);

        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void Two_clicks_in_one_frame_are_two_clicks()
    {
        using var app = Journey.Stage(BuildPanel);
        app.Hover("Corner");

        // The first click is fed without a step, so it shares its frame with the start of the one
        // that Click makes.
        InputFeed.MouseDown();
        InputFeed.MouseUp();
        app.Click();

        Assert.Equal("down up click down up click", string.Join(' ', heard));
    }

    [Fact]
    public void Minimising_in_the_middle_of_a_press_leaves_no_button_held()
    {
        using var app = Journey.Stage(BuildPanel);
        app.Hover("Corner");
        InputFeed.MouseDown();
        // Lets the press reach the button before the pause, or there would be nothing to release.
        app.Step(3);

        App.SetPaused(true);
        // The release comes while the application is paused, and still has to reach the button as
        // an "up" once it runs again.
        InputFeed.ReleaseAll();
        app.Step(3);
        App.SetPaused(false);
        app.Wait(1);

        Assert.False(QuarvInteractionManager.Instance!.GetCurrentSource()!.TryGetSelect());
        Assert.Contains("up", heard);
    }

    [Fact]
    public void A_right_click_goes_back_a_quarter_second_after_it_two_open_the_menu_and_each_wheel_notch_scrolls()
    {
        using var app = Journey.Stage(BuildPanel);
        var actions = new List<(string What, double At)>();
        new SceneObject("Listener").Add(new QuarvInteractable
        {
            IsGlobal = true,
            BackAction = () => actions.Add(("back", Clock.UnscaledTime)),
            MenuAction = () => actions.Add(("menu", Clock.UnscaledTime)),
        });
        app.Hover("List");

        var pressed = Clock.UnscaledTime;
        app.Back();
        app.Wait(0.5);
        Assert.Equal("back", Assert.Single(actions).What);
        // A single click has to wait out the quarter second in which a second one would make it a
        // menu; three frames are allowed on top.
        Assert.InRange(actions[0].At - pressed, 0.25, 0.25 + 3 * EngineHarness.FrameTime);

        actions.Clear();
        for (var click = 0; click < 2; click++)
        {
            InputFeed.MouseDown(MouseButton.Right);
            InputFeed.MouseUp(MouseButton.Right);
            // The clicks start 0.1 s apart, well within the quarter second.
            app.Wait(0.1);
        }

        // Long enough for a back that was wrongly kept waiting to show up beside the menu.
        app.Wait(0.6);
        Assert.Equal(["menu"], actions.Select(action => action.What));

        foreach (var notch in (int[])[1, 2])
        {
            app.Wheel(1);
            Assert.Equal(notch, heard.Count(what => what == "scroll"));
        }
    }

    private void BuildPanel()
    {
        var canvas = new SceneObject("Stage").Canvas("Panel", 2).Pointable();
        canvas.Child("Corner").Size(80, 48).At(Alignment.TopLeft, 24, -24).Background(Palette.Surface).Owner.Add(new QuarvInteractable
        {
            InputDown = () => heard.Add("down"),
            InputUp = () => heard.Add("up"),
            InputClicked = () => heard.Add("click"),
        });
        canvas.Child("List").Size(160, 240).At(Alignment.BottomRight, -24, 24).Background(Palette.Surface).Owner.Add(new Scrolled(heard));
        // Stands at depth 3, beyond the canvas at distance 2.
        new SceneObject("Ball").At(0, 0, 3).Add<HitSphere>();
    }

    /// <summary>Notes each wheel notch as one scroll, however many steps the finger's slide took.</summary>
    private sealed class Scrolled(List<string> heard) : Component, IScrollListener
    {
        /// <summary>
        /// Low enough that a scroll in frame 0 counts as new, since 0 &gt; -2 + 1.
        /// </summary>
        private int lastFrame = -2;

        public void OnScroll(PointerEvent pointer)
        {
            // Calls in the same or the next frame belong to one slide: frames 10, 11 and 12 make
            // one scroll, and frame 14 begins another.
            if (Clock.Frame > lastFrame + 1)
                heard.Add("scroll");
            lastFrame = Clock.Frame;
        }
    }
}
