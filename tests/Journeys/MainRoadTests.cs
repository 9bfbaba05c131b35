/*
 * Plays the viewer from splash to exit as a user would, in the test process. Each test opens its
 * own Journey, clicks things mostly by the text they show, lets frames or seconds pass, and then
 * compares the scene, the visible text, the playing narration and the request to quit. Part of the
 * evidence is static state such as App.QuitRequested, Drawing.Triangles and the open scenes, so it
 * must be read while the journey is still open. Waits between steps matter, because dialogues and
 * scene changes need frames to take effect.
 */
namespace Journeys;

public class MainRoadTests
{
    [Fact]
    public void A_click_travels_from_the_service_to_the_widget_and_opens_the_heart()
    {
        using var app = Journey.Start();
        Assert.Equal("splash", app.Scene);
        app.WaitUntil(() => app.Scene == "welcome");
        // The splash has to last three seconds; the 0.2 on top leaves room for the frames in which
        // the change is noticed.
        Assert.InRange(Clock.Time, 3, 3.2);
        app.Step();
        Assert.Equal(["welcome"], Narrations());

        app.Click("Start");
        var threads = new List<string?>();
        // Subscribed after the click on Start, so the list holds one entry for the click on Heart
        // alone. A second entry would mean a doubled callback, and another name that it was raised
        // on a different thread.
        QuarvInteractionAPI.ControllerInteractionCallback.onButtonDown += (_, _, _) => threads.Add(Thread.CurrentThread.Name);
        app.Click("Heart");

        Assert.Equal(["Headset service"], threads);
        // Earlier clicks are logged too, so only the last two entries are compared, and their
        // order counts.
        Assert.Equal(["xr-triggerBtnSingleClick", "xr-toolkitPrimaryButton"], app.Service.Analytics.Recent.TakeLast(2).Select(logged => logged.Name));
        Assert.Equal("heart", app.Scene);
        app.AssertShows("Left ventricle");
        Assert.True(Drawing.Triangles > 20_000);
        Assert.Equal(["heart"], Narrations());
    }

    [Fact]
    public void The_heart_hides_returns_and_falls_silent_and_back_leads_to_a_quiet_menu()
    {
        using var app = Journey.Start(scene: "menu");
        app.Click("Heart");
        // Taken while the heart is showing, so the same object can be asked later whether it is
        // active.
        var heart = app.Find("heart");

        app.Click("Heart");
        Assert.False(heart.Active);
        app.AssertDoesNotShow("Aorta");
        app.Click("Reset");
        Assert.True(heart.Active);
        app.AssertShows("Aorta");
        // Hidden once more before the pause and the way back, so the silence checked at the end is
        // that of a menu reached from a hidden, paused heart.
        app.Click("Heart");
        Assert.False(heart.Active);

        app.Click("Pause");
        app.AssertShows("Play");
        app.AssertDoesNotShow("Pause");
        app.Back();
        app.Step(2);
        Assert.Equal("menu", app.Scene);
        Assert.Empty(Narrations());
        app.AssertDoesNotShow("Are you sure");
    }

    [Fact]
    public void Back_asks_about_leaving_on_the_welcome_scene_only()
    {
        using var app = Journey.Start(scene: "welcome");
        app.Click("Start");

        // This Back only returns to the welcome scene and must not ask; the next one, pressed
        // there, must.
        app.Back();
        Assert.Equal("welcome", app.Scene);
        app.AssertDoesNotShow("Are you sure");
        app.Back();
        app.Wait(0.5);
        app.AssertShows($"Exit {Viewer.Name}");
    }

    [Fact]
    public void The_exit_question_takes_the_pointer_from_the_scene_behind_it()
    {
        using var app = Journey.Start(scene: "welcome");
        app.Back();
        app.Wait(0.5);
        // A named click throws when something else lies over its target, and the message gives the
        // path of what is in the way.
        Assert.Contains("QuarvSDKDialogue(Clone)/Cover", Assert.Throws<JourneyAssertionException>(() => app.Click("Start")).Message);
        // The click without a target presses regardless of what is on top. Two seconds then give
        // Start time to change the scene, had the press reached it.
        app.Click();
        app.Wait(2);
        Assert.Equal("welcome", app.Scene);
        app.AssertShows($"Exit {Viewer.Name}");

        app.Click("No");
        app.Wait(0.5);
        app.AssertDoesNotShow($"Exit {Viewer.Name}");
    }

    [Fact]
    public void On_the_welcome_scene_no_stays_and_yes_leaves_through_the_launcher_once()
    {
        using var app = Journey.Start(scene: "welcome");
        var launches = 0;
        // Counts from before the first question, so the single launch expected at the end also
        // proves that answering No launched nothing.
        JavaRuntime.Calling += call => launches += call.Method == "startLauncher" ? 1 : 0;
        app.Click("Start");
        app.Back();

        app.Back();
        app.Wait(0.5);
        app.Click("No");
        app.Wait(0.5);
        app.AssertDoesNotShow($"Exit {Viewer.Name}");
        Assert.False(App.QuitRequested);

        app.Back();
        app.Wait(0.5);
        app.Click("Yes");
        Assert.Equal(1, launches);
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(HostPlatform.Android, HeadsetModel.Glasses, InputMethod.Controller, true)]
    [InlineData(HostPlatform.Android, HeadsetModel.Glasses, InputMethod.Phone, false)]
    [InlineData(HostPlatform.Android, HeadsetModel.Glasses, InputMethod.Gaze, false)]
    [InlineData(HostPlatform.Android, HeadsetModel.Headset, InputMethod.Controller, true)]
    [InlineData(HostPlatform.Android, HeadsetModel.Headset, InputMethod.Gaze, true)]
    [InlineData(HostPlatform.Android, HeadsetModel.Viewer, InputMethod.Controller, true)]
    [InlineData(HostPlatform.Android, HeadsetModel.Viewer, InputMethod.Gaze, true)]
    [InlineData(HostPlatform.IPhone, HeadsetModel.Viewer, InputMethod.Gaze, true)]
    [InlineData(HostPlatform.Editor, HeadsetModel.Glasses, InputMethod.Controller, false)]
    public void The_viewer_can_be_used_from_start_to_exit(HostPlatform platform, HeadsetModel device, InputMethod input, bool stereo)
    {
        using var app = Journey.Start(options: new SimulatorOptions { Platform = platform, Device = device, Input = input, Stereo = stereo });
        app.WaitUntil(() => app.Scene == "welcome");

        app.Click("Start");
        app.Click("Brain");
        app.Wait(0.3);
        app.AssertShows("Cerebellum");
        app.Click("Labels");
        app.AssertDoesNotShow("Cerebellum");
        app.Click("Menu");
        // Found by its path in the scene rather than by a text, unlike the other clicks here.
        app.Click(app.Find("Canvas/Home"));
        app.Click("Exit");
        // In the editor Exit quits at once, so there is no question to answer; on the other
        // platforms the quit waits for Yes.
        if (platform != HostPlatform.Editor)
            app.Click("Yes");

        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// Names the sounds of the sources that are playing and whose owner's name starts with
    /// "Narration", so other sounds do not count. An empty array means that no narration is heard,
    /// and two entries that two overlap.
    /// </summary>
    private static string[] Narrations() =>
        [.. Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying && source.Owner.Name.StartsWith("Narration")).Select(source => source.Sound!.Name)];
}
