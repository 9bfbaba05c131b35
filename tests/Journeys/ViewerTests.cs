/*
 * Walks through the viewer's scenes as a visitor would: a test starts the app at a scene, points,
 * clicks, drags or presses keys, lets time pass, and then checks what is shown, which scene is
 * open or the state of a part. Each test opens an app of its own and disposes of it at its end.
 * Simulator options choose another headset, input or platform where the behaviour depends on it.
 * The window's size outlives a test, so the one that changes it has to put it back.
 */
using QuarvSDK.Toolkit.UI;

namespace Journeys;

public class ViewerTests
{
    /// <summary>
    /// A scene belongs here only if its "Controls" hold at least one ButtonLight and it has a
    /// "Reset" to click; the test relies on both.
    /// </summary>
    public static TheoryData<string> OrganScenes => ["brain", "heart", "muscles", "vessels", "skeleton", "skin", "body"];

    [Theory]
    [MemberData(nameof(OrganScenes))]
    public void Every_switch_flips_with_each_click_also_after_a_reset(string scene)
    {
        using var app = Journey.Start(scene);
        var lights = app.Find("Controls").GetAllInChildren<ButtonLight>();

        Assert.NotEmpty(lights);
        foreach (var light in lights)
        {
            // The second round begins after a reset, so it shows that a switch still answers then.
            // Each click is compared with the light just before it, so it does not matter whether
            // a light starts on or off.
            for (var round = 0; round < 2; round++)
            {
                var before = light.IsLit;
                app.Click(light.Owner);
                Assert.NotEqual(before, light.IsLit);
                app.Click("Reset");
            }
        }
    }

    [Fact]
    public void Dragging_shows_the_back_of_the_heart_and_reset_brings_the_front_back()
    {
        using var app = Journey.Start(scene: "heart");
        var turntable = app.Find("Turntable");

        // The drag starts here and runs 360 pixels to the left, which should come to about half a
        // turn: 180 degrees, with 20 to spare on either side.
        app.MoveMouse(new Vec2(840, 360));
        app.Drag(new Vec2(-360, 0));
        Assert.InRange(turntable.Angles.Y, 160, 200);
        app.AssertShows("Left atrium");
        app.AssertDoesNotShow("Right ventricle");

        app.Click("Reset");
        app.Click("Turn");
        app.Wait(0.5);
        Assert.Equal(20, turntable.Angles.Y, 0.1);
    }

    [Fact]
    public void The_menu_reaches_its_pathways_settings_and_the_lungs_notice()
    {
        using var app = Journey.Start(scene: "menu");
        // The sound source itself is asked further down, so the test proves that the music is
        // muted and not only that the button looks so.
        var music = app.Find("Viewer/Music").Require<SoundSource>();

        app.Click("Lungs");
        app.AssertShows("The lungs are not");
        app.Wait(2);
        app.AssertDoesNotShow("The lungs are not");

        app.Click("Pathways");
        app.Click("Settings");
        Assert.True(music.IsPlaying);
        Assert.False(music.IsMuted);
        app.Click("Music");
        Assert.True(music.IsMuted);
        app.Click("Music");
        Assert.False(music.IsMuted);

        app.Click("Pathways");
        app.Click("Detailed view");
        app.AssertShows("Layered body");
        app.AssertDoesNotShow("Brain");
        app.Click("Pathways");
        app.Click("Introduction");
        app.Click("Your bones");
        Assert.Equal("skeleton-intro", app.Scene);
    }

    [Fact]
    public void The_lungs_tile_looks_out_of_reach_when_pointed_at_yet_still_gives_its_notice()
    {
        using var app = Journey.Start(scene: "menu");
        // Points at a tile and waits half a second for its look to settle. It then climbs from the
        // caption to the button around it and returns the opacity of that button's rim.
        float RimWhenHovered(string tile)
        {
            app.Hover(tile);
            app.Wait(0.5);
            return app.Find(tile).GetInParents<QuarvUIPrimaryButton>()!.Owner.Find("Rim")!.Require<Picture>().Color.A;
        }

        // The rims are compared exactly, so a fade still under way would fail. Heart is pointed at
        // first and Lungs second, each read while the pointer is on it.
        Assert.Equal((1f, 0f), (RimWhenHovered("Heart"), RimWhenHovered("Lungs")));
        app.Click("Lungs");
        app.AssertShows("The lungs are not");
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(1280, 720)]
    public void The_microphone_page_keeps_its_whole_text_and_gives_the_voice_the_room_between_its_panels(int width, int height)
    {
        using var app = Journey.Start(scene: "microphone");
        // The finally block restores the size even when a check fails; otherwise the tests that
        // follow would point at pixels of a window with another shape.
        try
        {
            Screen.Resize(width, height);
            app.Wait(0.5);
            // Finding the label by its whole sentence is itself the check that no text was lost.
            // Its canvas is where the paths below begin.
            var canvas = app.Find("Speak or hum to see your voice. It is not played back or kept.").Require<Label>().Canvas!.Owner;
            // Gives the rectangle a part covers in window pixels, from two opposite corners. Min
            // and Max put them in order, so it does not matter which of them lands lower on the
            // screen.
            Rect Shown(string path)
            {
                Span<Vec3> corners = stackalloc Vec3[4];
                canvas.Find(path)!.Require<UiRect>().GetWorldCorners(corners);
                var (low, high) = (Sight.PixelOf(corners[0]), Sight.PixelOf(corners[2]));
                return Rect.Between(Vec2.Min(low, high), Vec2.Max(low, high));
            }

            // The heading sits directly under the canvas in a tall window and inside the
            // microphone panel in a wide one, so 600 by 900 looks for "Heading" and 1280 by 720
            // for "Microphone/Heading".
            var (heading, badge, panel) = (Shown(width < height ? "Heading" : "Microphone/Heading"), Shown("Badge"), Shown("Microphone"));
            Assert.All([heading, badge, panel], part => Assert.True(
                part is { Left: >= 0, Bottom: >= 0 } && part.Right <= width && part.Top <= height, $"{part} leaves the window."));
            // Pixels count upwards, so the room between two parts is the bottom of the upper one
            // less the top of the lower one.
            if (width < height)
            {
                // From the top: the card, the voice, the panel, with as much room above the voice as below it.
                var (above, below) = (heading.Bottom - badge.Top, badge.Bottom - panel.Top);
                Assert.True(above > 16 && below > 16, $"The voice has {above:0} pixels above and {below:0} below.");
                // Up to 8 pixels of difference still count as even: 120 above and 114 below differ
                // by 6 and pass.
                Assert.InRange(above - below, -8, 8);
            }
            else
            {
                // In a wide window the heading has to lie within the panel's height, and the voice
                // wholly to the right of the panel.
                Assert.True(heading.Bottom >= panel.Bottom && heading.Top <= panel.Top, "The heading leaves the panel.");
                Assert.True(badge.Left > panel.Right, "The voice overlaps the panel.");
            }
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void An_introduction_types_its_lines_then_leads_to_its_organ()
    {
        using var app = Journey.Start(scene: "heart-intro");

        // The label holds its whole line from the start and VisibleLimit says how much of it is
        // shown. Between 5 and 20 of its 43 characters means that the typing has begun but is not
        // done.
        Assert.InRange(app.Find("Make a fist. Your heart is about that size.").Require<Label>().VisibleLimit, 5, 20);
        app.WaitUntil(() => app.Shows("Four valves"), seconds: 45);
        app.Click("Next");
        app.Click("Watch again");
        app.AssertShows("Make a fist");
        app.Click("Next");
        app.Click("Explore");

        Assert.Equal("heart", app.Scene);
    }

    [Fact]
    public void The_microphone_page_shows_a_signal_and_listens_only_while_it_is_open()
    {
        using var app = Journey.Start(scene: "microphone");

        app.WaitUntil(() => app.Shows("Pitch"));
        Assert.True(Microphones.IsRecording("Test signal"));
        Assert.True(AudioSpectrumData._Amplitude > 0);
        app.Back();
        // One more step after leaving, so that the page has closed before the recording is asked
        // about.
        app.Step();

        Assert.False(Microphones.IsRecording("Test signal"));
    }

    [Fact]
    public void Back_or_Escape_while_the_list_of_microphones_is_open_closes_it_and_stays_on_the_page()
    {
        using var app = Journey.Start(scene: "microphone");
        var sources = Scenes.Find<Dropdown>()!;
        // Both ways are tried on the same open page, so the second round also shows that the list
        // opens again after it was closed.
        foreach (var back in new Action[] { app.Back, () => app.Press(Key.Escape) })
        {
            app.Click(sources.Owner);
            app.Wait(0.5);
            Assert.True(sources.IsExpanded);

            back();
            app.Wait(0.5);
            Assert.Equal(("microphone", false), (app.Scene, sources.IsExpanded));
        }

        // With the list closed the same Back does leave the page, so it was the open list that
        // held it before.
        app.Back();
        app.Wait(0.5);
        Assert.Equal("menu", app.Scene);
    }

    [Fact]
    public void Without_a_controller_the_panel_appears_and_follows_the_head_until_one_connects()
    {
        using var app = Journey.Start("heart", new SimulatorOptions { Device = HeadsetModel.Viewer, Input = InputMethod.Gaze });
        // The panel has to be absent at the start and there 0.6 seconds later, so both its delay
        // and its arrival are checked.
        app.AssertDoesNotShow("Recenter");

        app.Wait(0.6);
        app.AssertShows("Recenter");
        // The caption is only a part of the panel; the Follower above it is what moves, so its
        // position is the one to measure.
        var panel = app.Find("Recenter").GetInParents<Follower>()!.Owner;
        app.Hold(Key.Right, 1.5);
        app.Wait(3);
        // The position is read as a direction from the origin. Within 10 degrees of Right means
        // that the panel came round after the head had turned.
        Assert.InRange(Vec3.Angle(panel.Position, Vec3.Right), 0, 10);

        app.Click("Back");
        Assert.Equal("menu", app.Scene);
        app.Service.Controller.Connect(ControllerKind.Physical);
        app.Wait(3);
        app.AssertDoesNotShow("Recenter");
    }

    [Fact]
    public void The_phone_viewers_corner_button_takes_the_click_from_the_scene_below_it()
    {
        using var app = Journey.Start("heart", new SimulatorOptions { Device = HeadsetModel.Viewer, Stereo = true });
        app.Wait(1);

        // The height counts from the bottom, so this is 60 pixels in from the left and the top
        // edge; in a window 720 high that is y 660.
        app.MoveMouse(new Vec2(60, Screen.Height - 60));
        app.Click();
        app.Wait(0.5);

        // The scene alone would also stay if the click had hit nothing, so the recorded close
        // request is needed as proof that the button took it.
        Assert.Equal("heart", app.Scene);
        Assert.Contains(app.Service.Analytics.Recent, entry => entry.Name == "xr-requestClose");
    }

    [Fact]
    public void In_the_editor_the_panel_stays_beside_the_controller_that_is_always_there()
    {
        using var app = Journey.Start("heart", new SimulatorOptions { Platform = HostPlatform.Editor });
        // Longer than the 3 seconds after which a connected controller has hidden the panel in the
        // gaze test, so a panel still shown here is one that stays.
        app.Wait(4);

        app.AssertShows("Recenter");
        app.Click("Home");
        Assert.Equal("menu", app.Scene);
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_one_of_everything()
    {
        using var app = Journey.Start(scene: "menu");

        Scenes.Load(0);
        app.WaitUntil(() => app.Scene == "welcome");
        app.Click("Start");

        // Exactly one of each manager catches both a second copy left by loading the scene again
        // and one that got lost on the way.
        Assert.Equal(("menu", 1, 1), (app.Scene, Scenes.FindAll<QuarvManager>().Count, Scenes.FindAll<BackgroundAudioManager>().Count));
    }
}
