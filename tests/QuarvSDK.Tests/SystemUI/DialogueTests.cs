/*
 * Drives the shared dialog directly and through the system actions that open it: back on the home
 * scene, holding home, and leaving the viewer. Each test begins with Open, which stages the app
 * and hooks the back action and two Java calls, so that everything that happens lands in one list
 * in the order it ran. The tests then press keys or click captions and compare that list, along
 * with the dialog's state, the quit flag or the direction of the camera. Dispose relies on the app
 * that Open created.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using static QuarvSDK.QuarvSDKBaseDialogueInteractable;
using static QuarvSDK.QuarvSDKDialogueManager;

namespace QuarvSDK.Tests;

/// <summary>The dialog, and the system actions that use it.</summary>
public sealed class DialogueTests : IDisposable
{
    private readonly List<string> ran = [];
    private Journey app = null!;

    private static QuarvSDKDialogueManager Manager => QuarvSDKDialogueManager.Instance!;

    private static QuarvSDKDialogue Dialogue => Manager.dialogue!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Back_on_the_home_scene_asks_and_only_yes_leaves_once()
    {
        Open();
        app.Back();
        Assert.Equal(["back"], ran);

        // With this flag set, back asks the question in place of raising the back action, which is
        // why "back" stands in the list only once at the end.
        QuarvRigManager.Instance!.setHomePage = true;
        app.Back();
        app.AssertShows("Exit Stage");
        app.Click("No");
        Assert.False(Manager.isDialogueShowing());
        Assert.False(App.QuitRequested);

        // The second press comes while the dialog is already up. It must not add a second yes
        // action, or "startLauncher" would be logged twice.
        app.Back();
        app.Back();
        app.Click("Yes");
        Assert.Equal(["back", "startLauncher"], ran);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Yes_does_nothing_while_the_service_is_down()
    {
        Open();
        QuarvRigManager.Instance!.setHomePage = true;
        app.Back();
        app.Service.Connection.Kill();

        // The click is raised directly because controller input comes through the service that has
        // just been killed.
        Dialogue.YesButton!.OnClick.Invoke();
        Assert.False(App.QuitRequested);
        Assert.True(Manager.isDialogueShowing());
    }

    [Fact]
    public void Holding_home_recenters_the_view_and_letting_go_early_does_not()
    {
        Open();
        var actions = QuarvSystemActions.Instance!;
        actions.OnRecenterCancelled!.Add(() => ran.Add("cancelled"));
        actions.OnRecenterEnd!.Add(() => ran.Add("end"));
        // Turns the head away first, so that a recentering can be seen as Forward.X returning to
        // about zero.
        app.Hold(Key.Right, 0.5);

        // Letting go after 0.6 seconds cancels and leaves the view turned. The later hold of 1.5
        // seconds is long enough to finish.
        app.Hold(Key.H, 0.6);
        Assert.InRange(Camera.Main!.Owner.Forward.X, 0.2f, 1);
        app.Wait(1);
        app.Hold(Key.H, 1.5);
        Assert.Equal(["cancelled", "end"], ran);
        Assert.InRange(Camera.Main.Owner.Forward.X, -0.01f, 0.01f);
    }

    [Fact]
    public void Back_is_no_system_action_off_the_glasses()
    {
        Open(new SimulatorOptions { Device = HeadsetModel.Headset });
        app.Back();
        Assert.Empty(ran);
    }

    /// <summary>
    /// An empty string in the second column means that neither of the two watched Java calls was
    /// made.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android, "resumeCompanionApp", false)]
    [InlineData(HostPlatform.IPhone, "", true)]
    [InlineData(HostPlatform.Editor, "", false)]
    public void Leaving_the_viewer_depends_on_the_platform(HostPlatform platform, string calls, bool quits)
    {
        Open(new SimulatorOptions { Platform = platform, Device = HeadsetModel.Viewer });
        QuarvSystemActions.Instance!.OnExitCardboardMode();
        Assert.Equal((calls, quits), (string.Concat(ran), App.QuitRequested));
    }

    [Theory]
    [InlineData(HeadsetModel.Glasses)]
    [InlineData(HeadsetModel.Viewer)]
    public void A_gaze_can_answer_the_dialog_even_after_turning_away(HeadsetModel device)
    {
        Open(new SimulatorOptions { Device = device, Input = InputMethod.Gaze });
        Manager.Show("Title", "Body", "Yes", "No", () => ran.Add("yes"), () => ran.Add("no"));
        // The dialog opens ahead and the head then turns away. The wait gives the dialog time to
        // come round to within 5 degrees of the gaze, without which it could not be answered.
        app.Hold(Key.Right, 2);
        app.Wait(2);
        Assert.InRange(Vec3.Angle(Camera.Main!.Owner.Forward, Dialogue.Owner.Position - Camera.Main.Owner.Position), 0, 5);

        app.Click("No");
        Assert.Equal(["no"], ran);
    }

    [Fact]
    public void A_later_dialog_runs_only_its_own_action_on_every_click_and_other_listeners_stay()
    {
        Open();
        // The same delegate is added by the test and again as the first dialog's action. Hiding
        // that dialog must take away one of the two, or the following clicks would log "shared"
        // twice or not at all.
        Action shared = () => ran.Add("shared");
        Dialogue.YesButton!.OnClick.Add(shared);
        Manager.Show("First", "", "Okay", shared);
        Manager.Hide();

        Manager.Show("Second", "", "Okay", () => ran.Add("second"));
        // A dialog asked for while another is up is dropped, so its action appears nowhere in the
        // list.
        Manager.Show("Ignored", "", "Okay", () => ran.Add("ignored"));
        app.Click("Okay");
        app.Click("Okay");

        Assert.Equal(["shared", "second", "shared", "second"], ran);
        Assert.Equal(QuarvSDKButtonStates.HOVER, Dialogue.YesButton.Get<Animator>()!.StateName);
    }

    [Fact]
    public void A_disabled_button_looks_so_and_ignores_clicks()
    {
        Open();
        Manager.Show("Title", "", "Okay", () => ran.Add("okay"));
        app.Wait(0.5);
        Dialogue.YesButton!.interactable = false;
        app.Click("Okay");

        Assert.Empty(ran);
        Assert.Equal(QuarvSDKButtonStates.DISABLED, Dialogue.YesButton.Get<Animator>()!.StateName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Title_and_icon_come_back_after_a_dialog_without_them(bool rich)
    {
        Open(rich: rich);
        Manager.Show("", "Bare", DialogueDeviceType.None, null, "");
        // Just one label is found, so an empty title leaves no label behind.
        Assert.Equal(["Bare"], Dialogue.Owner.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.False(Dialogue.HeaderIcon!.Owner.ActiveInScene);
        Manager.Hide();

        Manager.Show("Update Required", "Body", DialogueDeviceType.OS, null, "");
        app.AssertShows("Update Required");
        Assert.True(Dialogue.HeaderIcon.Owner.ActiveInScene);
        Assert.Same(Dialogue.OSIcon, Dialogue.HeaderIcon.Sprite);
    }

    /// <summary>
    /// The last column is the time until the action runs: 3 seconds for a delay of 3, but a full
    /// second for a delay of 0, during which "0" is shown.
    /// </summary>
    [Theory]
    [InlineData(3, false, "3 2 1 0 Done", 3)]
    [InlineData(0, true, "0 Done", 1)]
    public void A_countdown_replaces_an_earlier_one_and_never_goes_below_zero(int delay, bool rich, string captions, double seconds)
    {
        Open(rich: rich);
        // This countdown would end after 2 seconds. Its replacement starts at 0.5, and the 3
        // seconds waited at the end give the old action ample time to show itself if it were still
        // running.
        Manager.Show("Old", "", 2, "Old", () => ran.Add("old"));
        app.Wait(0.5);
        Manager.Show("Title", "Body", delay, "Done", () => ran.Add("done"));
        var (caption, start) = (Dialogue.YesButton!.text!, Clock.Time);
        List<string> seen = [caption.Text];
        // The event can come more than once for the same text, so repeats are removed before the
        // captions are compared.
        caption.MeshInvalidated += () => seen.Add(caption.Text);

        app.WaitUntil(() => ran.Count > 0);
        Assert.InRange(Clock.Time - start, seconds, seconds + 0.1);
        app.Wait(3);
        Assert.Equal((captions, "done"), (string.Join(' ', seen.Distinct()), Assert.Single(ran)));
        app.AssertShows("Title");
        app.AssertShows("Body");
    }

    /// <summary>
    /// Has to be the first call of a test, because the manager and the dialog exist only once the
    /// app is staged.
    /// </summary>
    private void Open(SimulatorOptions? options = null, bool rich = false)
    {
        app = Journey.Stage(options: options);
        QuarvSystemActions.Instance!.OnBackButton!.Add(() => ran.Add("back"));
        JavaRuntime.Calling += call =>
        {
            if (call.Method is "startLauncher" or "resumeCompanionApp")
                ran.Add(call.Method);
        };
        // Moves the labels to the rich fields and empties the plain ones. The right-hand side is
        // read in full before anything is assigned, so the labels are not lost to the nulls.
        if (rich)
            (Dialogue.HeaderRich, Dialogue.BodyRich, Dialogue.Header, Dialogue.Body) = (Dialogue.Header, Dialogue.Body, null, null);
    }
}
