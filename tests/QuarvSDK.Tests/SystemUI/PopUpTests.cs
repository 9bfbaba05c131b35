/*
 * Follows pop-ups on the staged SDK from a trigger, through the queue of PopUpService, to the card
 * in the scene and back to the actions of whoever raised them. Most tests call Open, with a small
 * catalogue of their own or with the built-in one, then Raise a code and answer or force-close the
 * card. The actions made by On write to one shared list, so its content shows which ran and in
 * what order. The service's tracked ids and the CardData objects in the scene are compared to see
 * that nothing stays behind. A lower priority number is more urgent.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;
using QuarvSDK.UI;
using static QuarvSDK.PopUpStates;

namespace QuarvSDK.Tests;

/// <summary>Pop-ups from the trigger to the card and back to the raiser's actions, on the whole SDK.</summary>
public sealed class PopUpTests : IDisposable
{
    /// <summary>
    /// A piece of a JSON record, not a whole one: Card places it after its own keys.
    /// </summary>
    private const string Okay = """ "interactions": [{ "interactionKey": "Okay" }] """;
    private const string DontShow = "Don't show this again";

    private readonly List<string> ran = [];
    private Journey app = null!;

    private static PopUpService Service => PopUpService.Instance;

    /// <summary>Where a part shows in the window, as the user sees it: through the head in 2D, else through the left eye.</summary>
    private static Rect BoxOf(SceneObject part)
    {
        // In stereo there is no main camera, so the one that draws a point in the middle of the
        // left half is used.
        var camera = Camera.Main ?? Camera.Showing(new Vec2(Screen.Width * 0.25f, Screen.Height * 0.5f))!;
        Span<Vec3> corners = stackalloc Vec3[4];
        part.Require<UiRect>().GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, which is enough to span the box.
        return Rect.Between(camera.WorldToScreen(corners[0]).XY, camera.WorldToScreen(corners[2]).XY);
    }

    /// <summary>
    /// Measures the first child, the part of the toast that is seen. Single throws when the toast
    /// is missing or there twice.
    /// </summary>
    private static Rect ToastBox() => BoxOf(Scenes.FindAll<CardData>().Single(card => card.headerText?.Text == "Controller connected").Owner.Children[0]);

    private static string[] Cards => [.. Scenes.FindAll<CardData>().Select(card => card.cardID)];

    public void Dispose() => app.Dispose();

    // So large a button leaves the toast no room above the middle of the view to move to, so it lies over the button.
    [Fact]
    public void The_toast_at_the_first_start_lets_clicks_through_and_goes_by_itself()
    {
        app = Journey.Stage(() => new SceneObject("Stage").Canvas("Canvas", 2).Pointable().Button("Top", () => ran.Add("top")).Named("Plate").Size(1280, 400).At(0, 160));
        app.AssertShows("Controller connected");
        // Makes sure the toast really covers the button. Without the overlap, the click below
        // would prove nothing.
        Assert.True(ToastBox().Overlaps(BoxOf(app.FindNamed("Plate"))));

        app.Click("Top");
        Assert.Equal(["top"], ran);

        // With the clock stopped, the toast must still leave on time, so its timer may not depend
        // on scaled time.
        Clock.Scale = 0;
        app.Wait(3);
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_toast_lies_below_a_panel_at_the_top_of_the_view_and_in_the_upper_half(bool stereo)
    {
        app = Journey.Stage(() => new SceneObject("Stage").Canvas("Canvas", 2).Box(Palette.Panel).Named("Card").Size(1280, 88).At(0, 300),
            new SimulatorOptions { Stereo = stereo });
        app.AssertShows("Controller connected");
        app.Wait(0.5);

        var (toast, card) = (ToastBox(), BoxOf(app.FindNamed("Card")));
        Assert.False(toast.Overlaps(card), $"The toast {toast} lies over the card {card}.");
        // The toast's top edge has to lie under the card's bottom edge with a gap of at most 24
        // pixels.
        Assert.InRange(card.Bottom - toast.Top, 0, 24);
    }

    [Fact]
    public void The_toast_moves_aside_from_a_label_below_a_panel_where_it_cannot_fit_between_them()
    {
        app = Journey.Stage(() =>
        {
            var canvas = new SceneObject("Stage").Canvas("Canvas", 2);
            canvas.Box(Palette.Panel).Named("Card").Size(1280, 88).At(0, 300);
            // The label is narrow and off centre, so the toast can stay close below the card by
            // moving sideways.
            canvas.Box(Palette.Panel).Named("Label").Size(160, 28).At(-180, 220);
        }, new SimulatorOptions { Stereo = true });
        app.AssertShows("Controller connected");
        app.Wait(0.5);

        var toast = ToastBox();
        foreach (var part in new[] { "Card", "Label" })
            Assert.False(toast.Overlaps(BoxOf(app.FindNamed(part))), $"The toast {toast} lies over the {part}.");
        Assert.InRange(BoxOf(app.FindNamed("Card")).Bottom - toast.Top, 0, 24);
    }

    [Fact]
    public void A_missing_companion_app_is_shown_without_a_rig_and_installed_when_the_card_closes()
    {
        var calls = new List<string>();
        // The app is removed before the start, so the SDK comes up without a service and the card
        // has to appear without a rig.
        app = Journey.Stage(prepare: journey => journey.Service.Connection.RemoveCompanionApp());
        JavaRuntime.Calling += call => calls.Add(call.Method);
        app.AssertShows("Companion App Not Installed");
        // Something has to draw the middle of the window although no rig is there to do it.
        Assert.NotNull(Camera.Showing(Screen.Size / 2));

        app.Wait(5);
        Assert.Single(calls, "installCompanionApp");

        app.Service.Connection.Restore();
        app.Wait(1);
        // Once the rig is up, its main camera must be the only enabled one, or the camera that
        // showed the card would go on drawing.
        Assert.Equal([Camera.Main!], Scenes.FindAll<Camera>().Where(camera => camera.Enabled));
    }

    [Theory]
    [InlineData(HeadsetModel.Glasses, InputMethod.Controller)]
    [InlineData(HeadsetModel.Glasses, InputMethod.Gaze)]
    [InlineData(HeadsetModel.Viewer, InputMethod.Gaze)]
    [InlineData(HeadsetModel.Headset, InputMethod.Gaze)]
    public void A_card_can_be_ticked_and_answered_with_any_pointer_wherever_the_user_faces(HeadsetModel device, InputMethod input)
    {
        Open(new SimulatorOptions { Device = device, Input = input });
        app.Hold(Key.Right, 2.5);
        // Button keys match whatever their case, so "OKAY" answers "Okay". Toggle keys must match
        // exactly: ticking runs "Toggle_True" but not "toggle_true", and "Toggle_False" stays
        // silent because the box is never cleared.
        string[] keys = ["OKAY", "Toggle_True", "toggle_true", "Toggle_False"];
        Raise(9, [.. keys.Select(key => On(UserInput, key)), On(ForceClosed)]);

        app.Click(DontShow);
        Assert.Equal(["Toggle_True"], ran);
        app.Click("Okay");

        Assert.Equal(["Toggle_True", "OKAY", "ForceClosed"], ran);
        AssertNothingIsLeft();
    }

    [Fact]
    public void Every_id_that_can_be_raised_has_a_card_with_its_picture_and_a_way_to_close()
    {
        Open();
        // INA runs from 000 to 026 without 005, 007 and 012, and PLA from 000 to 005.
        string[] ids =
        [
            "DES001", "DES002", "DES003", "DEA002", "DEA032", "DEA064", "DEA129", "DEA130", "TRA004", "TRA005",
            .. Enumerable.Range(0, 27).Except([5, 7, 12]).Select(code => $"INA{code:000}"),
            .. Enumerable.Range(0, 6).Select(code => $"PLA{code:000}"),
        ];
        foreach (var id in ids)
        {
            Service.QueuePopUp!(id);
            app.Wait(0.4);
            var definition = Service.GetPopUpData(id)!.popUpDefination;
            Assert.True(app.Shows(definition.headertext!), id);
            // An id on a dismiss list that can never be raised would have no effect, so each has
            // to be in the list above.
            Assert.All(definition.dismiss_popUpIds ?? [], other => Assert.Contains(other, ids));
            if ((definition.headerIconPath ?? definition.bodyInfoGraphicPath) is { } path)
                Assert.NotNull(PopUpResources.Image(path));

            // A card with buttons is closed through its first one. Others have to close by
            // themselves, for which the wait below allows up to 11 seconds.
            if (definition.interactions is [var first, ..])
                app.Click(first.InteractionKey!);
            app.WaitUntil(() => Cards is [], 11);
            AssertNothingIsLeft();
        }
    }

    [Fact]
    public void Each_family_prefixes_its_codes_in_at_least_three_digits_and_other_triggers_queue_nothing()
    {
        Open();
        var queued = new List<string>();
        Service.QueuePopUp += queued.Add;
        // The number is padded to three digits after any sign: 4 becomes 004, -5 becomes -005, and
        // 1234 keeps its four digits.
        QuarvRigManager.TRIGGER_DEVICE_MODE_TO_AR!(129, null);
        QuarvRigManager.TRIGGER_INVALID_FIRMWARE!(1234, null);
        QuarvRigManager.TRIGGER_DEVICE_OPEN_FAILED!(-5, null);
        QuarvInteractionManager.TriggerControllerOnConnected!(5, null);
        QuarvScreenCastManager.OnCastingStop!(23, null);
        QuarvPlatformManager.TriggerPhoneBatteryWarning!(2, null);
        QuarvTrackerManager.TRIGGER_TRACKING_LOST!(4, null);
        QuarvManager.TRIGGER_SERVICE_BIND_FAIL!(3, null);
        // These two may have no listener, hence the conditional calls. Neither may add an id to
        // the queue.
        QuarvInteractionManager.TriggerShowControllerReconnect?.Invoke(7, null);
        QuarvRigManager.TRIGGER_HMD_NO?.Invoke(7, null);

        Assert.Equal(["DEA129", "DEA1234", "DEA-005", "INA005", "INA023", "PLA002", "TRA004", "DES003"], queued);
        Assert.True(app.Engine.Logged("Incoming trigger from PlatformPopups : errorcode:002"));
    }

    [Fact]
    public void A_button_without_a_key_answers_the_action_without_one()
    {
        Open(Card(1, priority: 5, """ "interactions": [{ "type": 0 }] """));
        Raise(1, On(UserInput, "Okay"), On(UserInput));
        // The button has neither key nor string to be found by, so its click is raised directly.
        Scenes.Find<CardData>()!.primaryButton!.OnClick.Invoke();
        // On logs the name of the state when it has no key. "Okay" in the list would mean that a
        // default key had been made up for the button.
        Assert.Equal(["UserInput"], ran);
    }

    [Fact]
    public void The_more_urgent_interrupts_the_equal_waits_and_what_was_set_aside_returns_first()
    {
        Open(Card(1, priority: 5), Card(2, priority: 5), Card(3, priority: 1), Card(4, priority: 3));
        Raise(1, On(Initializing));
        Raise(2);
        Assert.Equal(["INA001"], Cards);

        Raise(3);
        Raise(4);
        // INA003 with priority 1 pushes INA001 aside, while INA004 and INA002 wait. When INA003
        // closes, INA001 comes back first although INA004 is more urgent (3 against 5); after that
        // the waiting ones go by priority.
        foreach (var expected in (string[])["INA003", "INA001", "INA004", "INA002"])
        {
            Assert.Equal([expected], Cards);
            app.Click("Okay");
        }

        // The interrupted card is built anew on its return, so its Initializing action runs a
        // second time.
        Assert.Equal(["Initializing", "Initializing"], ran);
        AssertNothingIsLeft();
    }

    [Fact]
    public void A_second_trigger_for_a_shown_pop_up_adds_no_card_and_its_actions_count_only_if_they_are_the_first()
    {
        Open();
        // This trigger brings no actions, so the next one still supplies the first set. The third
        // comes too late and "later" is never logged.
        Raise(11);
        Raise(11, On(AutoClosed));
        Raise(11, On(AutoClosed, "later"));
        Assert.Equal(["INA011"], Cards);

        app.Wait(3);
        Assert.Equal(["AutoClosed"], ran);
        AssertNothingIsLeft();
    }

    /// <summary>
    /// The rival's priority decides where INA001, of priority 5, stands when it is closed: still
    /// waiting behind a rival of 0 raised before it, set aside by a rival of 1, or on show while a
    /// rival of 9 waits.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void A_force_close_runs_its_actions_once_and_the_next_trigger_brings_its_own(int rivalPriority)
    {
        Open(Card(1, priority: 5), Card(2, rivalPriority));
        if (rivalPriority == 0)
            Raise(2);
        Raise(1, On(ForceClosed), On(UserInput, "okay"));
        Raise(2);
        // The empty id matches nothing and must not keep the next id from being closed.
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS!(["", "INA001"]);
        Assert.Equal(["INA002"], Cards);
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP!("INA002");

        // Had the actions of the first raise survived, "okay" would be logged here as well, since
        // button keys ignore case.
        Raise(1, On(UserInput, "OKAY"));
        app.Click("Okay");
        Assert.Equal(["ForceClosed", "OKAY"], ran);
    }

    [Fact]
    public void An_action_may_ask_for_its_own_pop_up_again_or_push_it_aside()
    {
        Open(Card(1, priority: 5), Card(2, priority: 1));
        var manager = Scenes.Find<QuarvUIManager>()!;
        // The new request passes no actions, so closing the second card does not raise a third.
        Raise(1, new QuarvPopupActionInfo { currentState = ForceClosed, callback = () => manager.QueuePopup_InteractionPopups(1, null) });
        app.Click("Okay");
        Assert.Equal(["INA001"], Cards);
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP!();
        AssertNothingIsLeft();

        // Here the action runs while its own card is still being set up, and the more urgent
        // INA002 has to take over at that moment.
        Raise(1, new QuarvPopupActionInfo { currentState = Initializing, callback = () => Service.QueuePopUp!("INA002") });
        Assert.Equal(["INA002"], Cards);
    }

    [Fact]
    public void A_pop_up_closes_those_on_its_dismiss_list_whether_shown_or_waiting()
    {
        // The third card is the least urgent and would otherwise wait. Its dismiss list closes the
        // shown and the waiting one, which lets it appear at once.
        Open(Card(1, 5), Card(2, 5), Card(3, 9, """ "dismiss_popUpIds": ["INA001", "INA002"] """));
        Raise(1);
        Raise(2);
        Raise(3);
        Assert.Equal(["INA003"], Cards);
        Assert.Equal(["INA003"], Service.GetAllTrackedPopups());
    }

    [Fact]
    public void The_controller_reset_card_lingers_half_a_second_after_its_answer()
    {
        Open();
        Raise(6, On(UserInput, "Okay"), On(ForceClosed));
        app.Click("Okay");
        // The answer runs with the click, but the card is still there, so ForceClosed follows only
        // after the wait.
        Assert.Equal(["Okay"], ran);
        app.Wait(0.3);
        Assert.Equal(["Okay", "ForceClosed"], ran);
    }

    [Theory]
    [InlineData(""" "templateType": 1, "behaviourType": 7 """)]
    [InlineData(""" "templateType": 12, "behaviourType": 1 """)]
    [InlineData(""" "templateType": 3, "behaviourType": 1 """)]
    [InlineData(""" "templateType": 4, "behaviourType": 1 """)]
    public void A_card_that_cannot_be_built_is_logged_closed_and_blocks_nothing(string types)
    {
        Open($$"""{ "popUpId": "INA001", {{types}} }""", Card(2, priority: 5));
        // Makes two templates unusable: one builds a card with no parts set, the other is missing
        // altogether.
        PopUpResources.Templates["PopUps/CardWithoutButtons"] = new Template("Untitled", card => card.Add<CardData>());
        Service.UpdateCommonConfigTemplate(PopUpTemplateType.FULL_WITH_TOP_IMAGE, null);

        Raise(1, On(ForceClosed));
        Raise(2);

        Assert.True(app.Engine.Logged("No card can be built"));
        // The raiser still hears that its pop-up was closed, and the next pop-up gets its turn.
        Assert.Equal(["ForceClosed"], ran);
        Assert.Equal(["INA002"], Cards);
    }

    /// <summary>
    /// The first text breaks the JSON around it and the second has a word where a number belongs.
    /// The third can be read, but none of its records has the id asked for.
    /// </summary>
    [Theory]
    [InlineData("{", "damaged")]
    [InlineData("""{ "priority": "high" }""", "damaged")]
    [InlineData("null, {}", "has no \"INA001\"")]
    public void A_damaged_catalogue_or_an_unknown_id_is_logged_and_blocks_nothing(string records, string logged)
    {
        Open(records);
        Raise(1, On(Shown));
        Assert.True(app.Engine.Logged(logged));
        Assert.Equal(logged == "damaged", FileNotices.All.Contains("PopUpCatalogue.json is missing or damaged, so no pop-up can be shown."));
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData("", 2.9)]
    [InlineData(""", "isAutoClose": true, "popUpVisibleDuration": 1 """, 1.4)]
    [InlineData(""", "transitionData": { "useCommon": false, "transitionDuration": 0.5, "waitDuration": 1 } """, 2)]
    [InlineData(""", "behaviourType": 1, "isAutoClose": true, "popUpVisibleDuration": 1 """, 1)]
    public void A_record_with_hardly_any_keys_closes_by_itself_on_time(string keys, double seconds)
    {
        // The doubled backslash reaches the record as a backslash followed by n, and the card has
        // to show it as a line break.
        Open($$"""{ "popUpId": "INA001", "headertext": "Two\\nlines" {{keys}} }""");
        Raise(1, On(AutoClosed));
        app.AssertShows("Two\nlines");

        // Raise has already used 0.4 seconds, so the two checks fall a tenth before and a tenth
        // after the expected time. For 2 seconds that is 0.4 + 1.5 = 1.9, then 2.1. That third
        // case adds up as 0.5 for appearing, 1 for waiting and 0.5 for leaving.
        app.Wait(seconds - 0.5);
        Assert.Empty(ran);
        app.Wait(0.2);
        Assert.Equal(["AutoClosed"], ran);
    }

    [Theory]
    [InlineData(FollowBehaviours.Static, "UntrackedCanvas")]
    [InlineData(FollowBehaviours.Follow, "TrackedCanvas")]
    [InlineData(FollowBehaviours.LazyFollow, "UntrackedCanvas")]
    public void A_card_appears_ahead_and_then_stays_or_moves_with_the_head_as_its_record_says(FollowBehaviours follow, string canvas)
    {
        Open(Card(1, priority: 5, $$"""{{Okay}}, "followBehaviours": {{(int)follow}} """));
        // Turns the head first, so that "ahead" differs from the direction at the start.
        app.Hold(Key.Right, 0.5);
        var head = QuarvRigManager.Instance!.GetHeadObject()!;
        Raise(1);
        var card = Scenes.Find<CardData>()!.Owner;

        Assert.Equal(canvas, card.Parent!.Name);
        Assert.InRange(Vec3.Angle(head.Forward, card.Position - head.Position), 0, 2);
    }

    [Fact]
    public void A_lazy_card_rests_through_a_glance_and_follows_a_turn()
    {
        Open();
        Raise(18);
        var (card, head) = (Scenes.Find<CardData>()!.Owner, QuarvRigManager.Instance!.GetHeadObject()!);
        var place = card.Position;

        app.Hold(Key.Right, 0.1);
        // After a short glance the card keeps its place exactly, but already faces the same way as
        // the head.
        Assert.Equal(place, card.Position);
        Assert.Equal(head.Forward, card.Forward);

        app.Hold(Key.Right, 1.5);
        app.Wait(3);
        Assert.InRange(Vec3.Distance(card.Position, head.Position + head.Forward * SystemUITemplates.Distance), 0, 0.021f);
    }

    [Fact]
    public void A_disabled_manager_hears_nothing_and_the_editor_ignores_the_service()
    {
        Open(new SimulatorOptions { Platform = HostPlatform.Editor });
        // Nobody has subscribed in the editor, and an event without handlers is null.
        Assert.Null(QuarvManager.TRIGGER_ERROR_SERVICE_KILLED);

        var manager = Scenes.Find<QuarvUIManager>()!;
        manager.Enabled = false;
        // Nobody may be listening now, which Raise allows for by calling the trigger
        // conditionally.
        Raise(18);
        AssertNothingIsLeft();

        manager.Enabled = true;
        Raise(18, On(Shown));
        Assert.Equal(["Shown"], ran);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Any_run_of_triggers_answers_and_force_closes_shows_one_card_at_a_time_and_ends_empty(int seed)
    {
        Open();
        var random = new Random(seed);
        // Fourteen ids are drawn with possible repeats, so the same few come up again and again
        // and meet their own earlier triggers.
        var ids = random.GetItems([.. Service.GetAllPopupCodesInConfig()], 14);
        // Queueing is listed twice to make it twice as likely as each other move, which keeps
        // pop-ups waiting.
        Action[] moves =
        [
            () => Service.QueuePopUp!(AnyId()),
            () => Service.QueuePopUp!(AnyId()),
            () => QuarvManager.TRIGGER_FORCE_CLOSE_POPUP!(AnyId()),
            () => QuarvScreenCastManager.DismissPopupFinish!(AnyId()),
            () => Scenes.Find<CardData>()?.checkBox?.IsOn = random.Next(2) == 0,
            () => app.Step(random.GetItems([1, 10, 100], 1)[0]),
            Answer,
        ];
        for (var move = 0; move < 400; move++)
        {
            moves[random.Next(moves.Length)]();
            Assert.Equal(Service.GetCurrentActivePopups().Select(entry => entry.popupId), Cards);
            // One card shows whenever anything is tracked and none otherwise, so the queue can
            // neither stall nor show two at once.
            Assert.Equal(Math.Min(1, Service.GetAllTrackedPopups().Count), Cards.Length);
        }

        // Empties the queue: waiting lets timed cards go and answering closes those with a button.
        // The limit of 100 rounds turns a card that never closes into a failure instead of an
        // endless loop.
        for (var round = 0; round < 100 && Cards is not []; round++)
        {
            app.Wait(1);
            Answer();
        }

        AssertNothingIsLeft();

        string AnyId() => ids[random.Next(ids.Length)];

        static void Answer() => Scenes.Find<QuarvSDKDialogueButton>()?.OnClick.Invoke();
    }

    /// <summary>
    /// The code is padded to three digits, so 1 gives "INA001". The extra text has to be valid JSON
    /// members without a leading comma, and replaces the default Okay button unless it includes it.
    /// </summary>
    private static string Card(int code, int priority, string more = Okay) =>
        $$"""{ "popUpId": "INA{{code:000}}", "templateType": 1, "behaviourType": 1, "priority": {{priority}}, {{more}} }""";

    /// <summary>
    /// The wait outlasts the toast of the first start, which would otherwise be counted among the
    /// cards.
    /// </summary>
    private void Open(SimulatorOptions? options = null)
    {
        app = Journey.Stage(options: options);
        app.Wait(4);
    }

    private void Open(params string[] records)
    {
        // The named argument selects the other overload, which takes options.
        Open(options: null);
        var config = Service.configManager!;
        config.popUpConfigContainer_Json = $$"""{ "popupConfigData": [{{string.Join(',', records)}}] }""";
        // The new text has no effect until the service reads it again, so this has to follow the
        // assignment.
        Service.InitializePopupDatas();
    }

    /// <summary>
    /// Codes raised here get the prefix INA. Without actions, null is passed instead of an empty
    /// list, and the wait lets the card appear.
    /// </summary>
    private void Raise(int code, params QuarvPopupActionInfo[] actions)
    {
        QuarvInteractionManager.TRIGGER_CONTROLLER_REQUIRED?.Invoke(code, actions is [] ? null : [.. actions]);
        app.Wait(0.4);
    }

    private QuarvPopupActionInfo On(PopUpStates state, string? key = null) =>
        new() { currentState = state, interaction = key, callback = () => ran.Add(key ?? $"{state}") };

    private void AssertNothingIsLeft()
    {
        // One step lets closed cards be taken out of the scene. Inactive ones are searched as
        // well, so a card that is merely hidden counts as left behind.
        app.Step();
        Assert.Empty(Service.GetAllTrackedPopups());
        Assert.Empty(Scenes.FindAll<CardData>(includeInactive: true));
    }
}
