/*
 * Runs the SDK's core scene against a simulated headset service and checks which listeners stay
 * registered through late readiness, faults, pauses, disabling and scene reloads. A test usually
 * builds a CoreApp, launches it and then alternates actions on the service with Settle, because
 * answers and posted work arrive only while the engine is stepped. Callbacks gathers the listeners
 * of the service's APIs, 17 being the full set, while log lines and recorded Java calls reveal
 * work done twice or not at all. Handlers are often hooked up only after the first Settle, so that
 * they count just what the test itself provokes.
 */
using Quarv.Simulator.Service;
using Icon = QuarvSDK.QuarvSDKDialogueManager.DialogueDeviceType;

namespace QuarvSDK.Tests;

public class ConnectionTests
{
    [Fact]
    public void A_resume_before_a_late_ready_does_not_cost_the_callbacks()
    {
        // Launch is not followed by Settle here, since the readiness check below has to run before
        // the service has answered.
        using var app = new CoreApp().Launch();
        // Listening starts before the service is ready, so the press arrives only if the late
        // registration feeds handlers that were already attached.
        var presses = Presses();
        Assert.False(QuarvManager.Instance!.isServiceReady());

        app.Settle();
        app.Service.Controller.Press(ControllerButton.Trigger);
        app.Settle();

        Assert.True(QuarvManager.Instance.isServiceReady());
        // Lines counts messages containing this text, so it has to match the log's spelling letter
        // for letter.
        Assert.Equal(12, app.Lines("Get Current Acticity"));
        Assert.Equal(17, Callbacks(app).Count);
        Assert.Equal(0, app.Lines("Didn't Register"));
        // One entry, for index 0 and button 32, shows that the press was neither lost nor
        // delivered twice.
        Assert.Equal([(0, 32)], presses);
    }

    /// <summary>
    /// The names listed are the callbacks absent at that level: level 4 lacks four and leaves 17 -
    /// 4 = 13, level 8 lacks one and leaves 16.
    /// </summary>
    [Theory]
    [InlineData(4, "Haptics", "Audio API", "Screen Cast API", "Screen Cast Recording API")]
    [InlineData(8, "Haptics")]
    public void An_older_service_costs_only_the_callbacks_it_lacks(int level, params string[] missing)
    {
        using var app = new CoreApp();
        // The level has to be set before Launch, because registration begins once the scene runs.
        app.Service.Build.ApiLevel = level;
        app.Launch().Settle();

        // Each name must be followed directly by the refusal text, so "Screen Cast API" does not
        // also count the line for "Screen Cast Recording API".
        Assert.All(missing, name => Assert.Equal(1, app.Lines($"{name} Didn't Register")));
        Assert.Equal(17 - missing.Length, Callbacks(app).Count);
    }

    [Theory]
    [InlineData(Connection.ERROR_SERVICE_KILLED, "killed")]
    [InlineData(Connection.ERROR_SERVICE_BIND_FAIL, "unbound")]
    public void A_lost_service_is_reported_once_and_its_return_restores_input(int error, string trigger)
    {
        using var app = new CoreApp().Launch().Settle();
        // Both events write into one list, so a report through the wrong event, or a second
        // report, shows up as an extra or different entry.
        var (presses, raised) = (Presses(), new List<(string, int, object?, bool)>());
        QuarvManager.TRIGGER_ERROR_SERVICE_KILLED += (code, actions) => raised.Add(("killed", code, actions, MainThread.IsCurrent));
        QuarvManager.TRIGGER_SERVICE_BIND_FAIL += (code, actions) => raised.Add(("unbound", code, actions, MainThread.IsCurrent));

        // The order matters: the first Settle delivers the failure before the service returns, the
        // second lets the callbacks register again before the press, and the last delivers the
        // press.
        app.Service.Connection.Fail(error);
        app.Settle().Service.Connection.Restore();
        app.Settle().Service.Controller.Press(ControllerButton.Trigger);
        app.Settle();

        Assert.Equal([(trigger, error, null, true)], raised);
        Assert.Single(presses);
        // Exactly 17 means the return neither left a callback out nor added a second set.
        Assert.Equal(17, Callbacks(app).Count);
    }

    [Fact]
    public void A_pause_keeps_only_the_casting_callbacks_and_a_resume_restores_the_rest()
    {
        using var app = new CoreApp().Launch().Settle();
        var brightness = new List<int>();
        // This handler is attached once, before the pause, and must still be heard after the
        // resume without being attached again.
        QuarvDisplayAPI.DisplayCallback.onBrightnessChange += brightness.Add;

        App.SetPaused(true);
        // No frame is stepped between the pause and these checks, so the listeners must be gone by
        // the time SetPaused returns.
        Assert.Equal(2, Callbacks(app).Count);
        Assert.Equal(app.Service.Casting.Listeners, Callbacks(app));
        Assert.Empty(app.Service.Connection.Listeners);

        App.SetPaused(false);
        // The resumed callbacks need frames to register, so the brightness is changed only after
        // settling.
        app.Settle();
        QuarvDisplayAPI.Instance.setBrightness(35);
        app.Settle();
        Assert.Equal(17, Callbacks(app).Count);
        Assert.Equal([35], brightness);
    }

    [Fact]
    public void Disabling_the_manager_drops_every_callback_and_enabling_it_brings_them_back_with_a_new_ready()
    {
        using var app = new CoreApp().Launch().Settle();
        var (manager, readies) = (QuarvManager.Instance!, 0);
        // Attached after the first ready has passed, so the count of 1 below comes from enabling
        // the manager again.
        QuarvManager.onServicesReady += () => readies++;

        manager.Enabled = false;
        // Checked without stepping, so disabling has to unregister within the assignment itself.
        Assert.Empty(Callbacks(app));
        Assert.Empty(app.Service.Connection.Listeners);

        manager.Enabled = true;
        app.Settle();
        Assert.Equal(17, Callbacks(app).Count);
        Assert.Equal(1, readies);
        Assert.Equal(0, app.Lines("Didn't Register"));
    }

    [Fact]
    public void Without_the_companion_app_closing_the_popup_installs_it_once()
    {
        using var app = new CoreApp();
        List<QuarvPopupActionInfo>? actions = null;
        QuarvManager.TRIGGER_NO_COMPANION_APP += (_, list) => actions = list;
        app.Service.Connection.RemoveCompanionApp();
        app.Launch().Settle();
        // A repeated removal raises the question whether a second notice stacks up another
        // install; actions keeps only the last list raised.
        app.Service.Connection.RemoveCompanionApp();
        app.Settle();

        Assert.Equal([PopUpStates.AutoClosed, PopUpStates.ForceClosed], actions!.Select(action => action.currentState));
        // The manager's current popup action is the last of the list, the ForceClosed one, while
        // the callback invoked next belongs to the first, AutoClosed.
        Assert.Same(actions![^1], QuarvManager.Instance!.popupActionInfo);
        actions![0].callback!();
        Assert.Equal(1, app.CallsOf("installCompanionApp"));
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_the_connection_alone()
    {
        using var app = new CoreApp().Launch().Settle();
        var (manager, triggers) = (QuarvManager.Instance!, 0);
        QuarvManager.TRIGGER_ERROR_SERVICE_KILLED += (_, _) => triggers++;

        // Loading scene 0 runs its builder again and creates a second manager, which has to give
        // way to the first without touching the first one's registrations.
        Scenes.Load(0);
        app.Settle();
        Assert.Equal([manager], Scenes.FindAll<QuarvManager>());
        Assert.Equal(17, Callbacks(app).Count);
        Assert.Single(app.Service.Common.Listeners);
        // A subscription left behind by the discarded manager would raise this count above 2.
        Assert.Equal(2, QuarvCommonAPI.CoreCallback.onServicesReady!.GetInvocationList().Length);

        // The kill checks the same thing by behaviour: a leftover listener would report it twice.
        app.Service.Connection.Kill();
        app.Settle();
        Assert.Equal(1, triggers);
    }

    [Fact]
    public void Every_load_of_the_first_scene_keeps_one_pre_update_one_drain_and_one_common_service()
    {
        using var app = new CoreApp().Launch().Settle();
        var (raised, links) = (0, 0);
        QuarvLifecycle.QuarvPreUpdate += () => raised++;
        // Link posts itself again from inside the drain, and such a post waits for the next one,
        // so links grows by one per drain and a second drain in the same frame would make it 2.
        void Link() => MainThreadDispatcher.ExecuteInPreUpdate(() =>
        {
            links++;
            Link();
        });
        Link();

        // The counters are reset before each step, so every one of the nine frames is checked
        // alone, including those right after a load.
        for (var load = 0; load < 3; load++)
        {
            Scenes.Load(0);
            for (var frame = 0; frame < 3; frame++)
            {
                (raised, links) = (0, 0);
                app.Engine.Step();
                Assert.Equal((1, 1), (raised, links));
            }
        }

        Assert.Equal(1, app.CallsOf("start"));
    }

    [Fact]
    public void A_refused_registration_does_not_double_the_handlers_of_the_next()
    {
        using var app = new CoreApp().Launch().Settle();
        var (manager, levels) = (QuarvManager.Instance!, new List<int>());
        QuarvManager.onTrimMemory += levels.Add;
        // Unregistering first leaves nothing attached, so what is heard later stems from the two
        // registrations below.
        manager.unregisterServiceCoreEvents();

        // Without an activity the first registration is refused; InitalizeObject then has to run
        // before the second one can go through.
        manager.sdkManager!.activity = null;
        manager.registerServiceCoreEvents();
        manager.sdkManager.InitalizeObject();
        manager.registerServiceCoreEvents();

        app.Service.Connection.TrimMemory(80);
        app.Settle();
        // Handlers left over from the refused attempt would give 80 twice.
        Assert.Equal([80], levels);
    }

    [Fact]
    public void The_common_manager_hears_each_notice_once_after_being_enabled_again_and_stops_at_an_error()
    {
        // Analytics is left out so that it cannot add to the calls and listeners counted below.
        using var app = new CoreApp { HasAnalytics = false }.Launch().Settle();
        var (common, errors) = (QuarvCommonManager.Instance!, new List<int>());
        common.onServiceError += errors.Add;
        // Disabling and enabling happen with no frame between them, so stale handlers would show
        // as a doubled error.
        common.Enabled = false;
        common.Enabled = true;
        app.Settle();
        Assert.True(common.IsServiceReady());
        Assert.Equal(CommonService.BINDER_CODE_ANALYTICS, QuarvCommonManager.BINDER_CODE_ANALYTICS);

        app.Service.Common.Fail(77);
        app.Settle();
        Assert.Equal([77], errors);
        Assert.Equal(1, app.CallsOf("stop"));
        Assert.Empty(app.Service.Common.Listeners);
    }

    [Fact]
    public void The_editor_never_connects_and_counts_every_popup_as_shown()
    {
        // CoreApp starts the simulated service only on Android, so its Service property is null
        // here and must not be used.
        using var app = new CoreApp(HostPlatform.Editor).Launch().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        app.Settle();

        Assert.Null(QuarvManager.Instance!.GetBuildAPI());
        Assert.False(app.Analytics.isAnalyticsAPIReady);
        Assert.Equal(0, app.Lines("Didn't Register"));
        Assert.Equal(QuarvSDKManager.SystemUIDisplayState.STATE_YES, QuarvSDKManager.Instance.getSystemUIDisplayState("any"));
    }

    /// <summary>
    /// SDK level 3 blames the app whether the service is at 3 or 12, with wording that varies by
    /// row; 12 against 3 blames CA, 0 blames OS, and a service level of 0 gives Icon.None.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, "com.quarv.app", Icon.APP, "Quarv is out of date. Please update")]
    [InlineData(3, 12, true, "com.quarv.app", Icon.APP, "Quarv is out of date. Please visit")]
    [InlineData(3, 12, false, "com.norvane.mrlauncher", Icon.APP, "kill and restart")]
    [InlineData(3, 12, true, "com.zuvonorvane.mr", Icon.APP, "from your CU")]
    [InlineData(12, 3, false, "com.quarv.app", Icon.CA, "Your App is out of date")]
    [InlineData(0, 3, true, "com.quarv.app", Icon.OS, "Your OS is out of date")]
    [InlineData(4, 0, false, "com.quarv.app", Icon.None, "")]
    public void The_side_that_is_too_old_is_named(int sdkLevel, int serviceLevel, bool computeUnit, string id, Icon icon, string text)
    {
        // The app is never launched, because the constructor already starts the service whose
        // build values are read.
        using var app = new CoreApp(applicationId: id);
        var build = app.Service.Build;
        (build.SdkLevel, build.ServiceLevel, build.IsComputeUnit) = (sdkLevel, serviceLevel, computeUnit);

        var notice = QuarvSDKErrorManager.UpdateNotice(QuarvSDKErrorManager.Incompatibility(QuarvBuildAPI.Instance));
        Assert.Equal(icon, notice?.Icon ?? Icon.None);
        Assert.Contains(text, notice?.Body ?? "");
    }

    /// <summary>
    /// Returns a copy, so a list taken earlier does not follow later registrations.
    /// </summary>
    private static List<JavaListener> Callbacks(CoreApp app) => [.. app.Service.Apis.SelectMany(api => api.Listeners)];

    /// <summary>
    /// The returned list stays attached to the static event and keeps growing as presses arrive.
    /// </summary>
    private static List<(int Index, int Button)> Presses()
    {
        var presses = new List<(int, int)>();
        QuarvInteractionAPI.ControllerInteractionCallback.onButtonDown += (index, button, _) => presses.Add((index, button));
        return presses;
    }
}
