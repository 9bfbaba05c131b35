/*
 * Follows the interaction manager as controllers, phones and gamepads come, go, run low or get
 * lost. Each test stages a journey, usually with a chosen input method, subscribes to the
 * manager's static events, and drives the simulated service or InputFeed. The event codes gathered
 * by Note, or texts gathered locally, are then compared in order. Rigs names the handheld sources
 * present in the scene, which shows whether a change of device left exactly the right one.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;
using static QuarvSDK.InputModule.QuarvInteractionManager;

namespace QuarvSDK.Tests;

public class InteractionManagerTests
{
    /// <summary>
    /// Filled by Note in the order of the events. It starts empty in each test, because xUnit makes
    /// a new instance every time.
    /// </summary>
    private readonly List<int> codes = [];

    private static QuarvInteractionManager Manager => QuarvInteractionManager.Instance!;

    private static string Rigs => string.Join(' ', Scenes.FindAll<QuarvHandheldInputSource>().Select(source => source.Owner.Name));

    /// <summary>
    /// Code 2 is the first alert, 3 the second and 4 the critical one. In the first row 18 gives 2,
    /// 17 adds nothing, and 4 gives 4. In the third, 10 gives 3 at once, and after a rise to 25 the
    /// reading 19 gives 2. The critical code may repeat, as in the second row. A phone raises none.
    /// </summary>
    [Theory]
    [InlineData(InputMethod.Controller, new[] { 18, 17, 4 }, new[] { 2, 4 })]
    [InlineData(InputMethod.Controller, new[] { 50, 20, 15, 10, 7, 5, 3, 0 }, new[] { 2, 3, 4, 4 })]
    [InlineData(InputMethod.Controller, new[] { 10, 25, 19 }, new[] { 3, 2 })]
    [InlineData(InputMethod.Phone, new[] { 18, 4 }, new int[0])]
    public void A_falling_controller_battery_alerts_once_per_level_but_always_when_critical(InputMethod input, int[] levels, int[] expected)
    {
        using var app = Journey.Stage(options: new SimulatorOptions { Input = input });
        TriggerControllerBatteryLessThan20 += Note;
        TriggerControllerBatteryLessThan10 += Note;
        TriggerControllerBatteryLessThan5 += Note;

        foreach (var level in levels)
        {
            app.Service.Controller.Battery = level;
            app.Step(2);
        }

        Assert.Equal(expected, codes);
    }

    /// <summary>
    /// After the change the scene and the manager's source list must agree: one handheld source of
    /// the new kind, or none when nothing is connected.
    /// </summary>
    [Theory]
    [InlineData(InputMethod.Phone, ControllerKind.Physical, "ZuvoGlassController(Clone)")]
    [InlineData(InputMethod.Controller, ControllerKind.Phone, "ZuvoGlassVirtualController(Clone)")]
    [InlineData(InputMethod.Phone, ControllerKind.None, "")]
    public void Changing_controllers_leaves_the_new_ones_rig_alone_in_the_scene(InputMethod first, ControllerKind second, string rigs)
    {
        using var app = Journey.Stage(options: new SimulatorOptions { Input = first });

        app.Service.Controller.Connect(second);
        app.Wait(2);

        Assert.Equal(rigs, Rigs);
        Assert.Equal(rigs == "" ? 0 : 1, Manager.GetSources().OfType<QuarvHandheldInputSource>().Count());
    }

    [Fact]
    public void The_phones_rig_rests_while_the_head_points_whatever_its_object_is_called()
    {
        using var app = Journey.Stage(options: new SimulatorOptions { Input = InputMethod.Phone });
        var phone = Manager.GetSources().OfType<QuarvVirtualControllerInputSource>().Single();
        // With another name on the object, a lookup by name would miss the source, so this shows
        // that the rig is found some other way.
        phone.Owner.Name = "Phone";

        QuarvPointerManager.Instance!.SwitchPointingSource();
        Assert.False(phone.Enabled);
        QuarvPointerManager.Instance.SwitchPointingSource();
        Assert.True(phone.Enabled);
    }

    [Fact]
    public void The_phones_keyboard_arriving_with_the_phone_does_not_take_its_place()
    {
        using var app = Journey.Stage(options: new SimulatorOptions { Input = InputMethod.Gaze });
        var announced = new List<InteractionDeviceType>();
        OnConnected += (type, _, _) => announced.Add(type);

        // Added after the staging, this handler raises a keyboard connection from inside the
        // phone's own. The inner call runs the whole callback list again, including this handler,
        // and the test on the type keeps it from recursing.
        QuarvInteractionAPI.InteractionDeviceCallback.onConnected += (type, _, _) =>
        {
            if (type == (int)ControllerKind.Phone)
                QuarvInteractionAPI.InteractionDeviceCallback.onConnected!(InteractionService.DEVICE_TYPE_VIRTUAL_KEYBOARD, 0, "Keyboard");
        };

        app.Service.Controller.Connect(ControllerKind.Phone);
        app.Step(2);

        // Both connections are announced, phone first, yet the phone remains the current device
        // and its rig is the only one.
        Assert.Equal([InteractionDeviceType.VIRTUAL_CONTROLLER, InteractionDeviceType.VIRTUAL_KEYBOARD], announced);
        Assert.Equal((InteractionDeviceType.VIRTUAL_CONTROLLER, "ZuvoGlassVirtualController(Clone)"), (Manager.GetCurrentConnectedDeviceType(), Rigs));
    }

    [Fact]
    public void Changing_hands_moves_the_rig_to_the_other_side()
    {
        using var app = Journey.Stage();
        var source = (QuarvHandheldInputSource)Manager.GetCurrentSource()!;

        source.SetHandedness(Handedness.Left);
        app.Wait(1);

        // The same source object must be found under the other hand, not a replacement, and it
        // stands 0.15 m to the left.
        Assert.Same(source, Manager.GetSourceByHandedness(Handedness.Left));
        Assert.Equal(-0.15, source.Owner.Position.X, 0.02);
    }

    [Fact]
    public void Only_the_first_gamepad_is_ever_accepted_and_a_second_does_not_keep_it_from_leaving()
    {
        using var app = Journey.Stage(options: new SimulatorOptions { Input = InputMethod.Phone });
        TriggerGamepadControllerOnConnected += Note;
        TriggerGamepadControllerOnDisconnected += Note;

        // Only A is accepted here; the audio device is present too but brings no connection code
        // of its own.
        Plug(connect: ["Generic USB Audio", "A"], disconnect: []);
        // A leaves and returns within a single call while B arrives. After the wait the pad still
        // counts as connected, and neither code 19 nor 20 is added.
        Plug(connect: ["B", "A"], disconnect: ["A"]);
        Assert.Equal(GamepadUsageStatus.Connected, gamepadUsageStatus);
        // B is still plugged in when A leaves, but the disconnection is reported all the same and
        // the search begins again.
        Plug(connect: [], disconnect: ["A"]);

        Assert.Equal([19, 20], codes);
        Assert.Equal(GamepadUsageStatus.Searching, gamepadUsageStatus);

        // Disconnects are fed before connects, so a name in both lists leaves and comes back. The
        // wait of 2.1 seconds lets the manager notice before anything is checked.
        void Plug(string[] connect, string[] disconnect)
        {
            Array.ForEach(disconnect, InputFeed.GamepadDisconnected);
            Array.ForEach(connect, InputFeed.GamepadConnected);
            app.Wait(2.1);
        }
    }

    /// <summary>
    /// The first name holds a comma, a colon and spaces and must survive as one key. The second
    /// text is not valid JSON and gives no keys. The controller's rig in the scene shows that the
    /// start was completed both times.
    /// </summary>
    [Theory]
    [InlineData("""{"Pad Co., Ltd: X":"1"}""", "Pad Co., Ltd: X")]
    [InlineData("{broken", "")]
    public void Start_up_finishes_with_any_gamepad_configuration(string stored, string keys)
    {
        using var app = Journey.Stage(prepare: journey => journey.Service.Interaction.setGamepadConfigs(stored));

        Assert.Equal(keys, string.Join('|', Manager.connectedGamepadList.Keys));
        Assert.Equal("ZuvoGlassController(Clone)", Rigs);
    }

    [Fact]
    public void Bluetooth_going_off_hands_pointing_to_the_head_and_says_why()
    {
        using var app = Journey.Stage();
        TriggerControllerOnDisconnected += Note;
        // The Bluetooth code is 1, the same as the disconnection code, so 100 is added to tell
        // them apart in the list.
        TRIGGER_BLUETOOTH_OFF += (code, _) => codes.Add(100 + code);
        TRIGGER_CONTROLLER_SCAN_FAILED += Note;

        app.Service.Controller.Fail(InteractionService.ERROR_BLUETOOTH_OFF);
        app.Service.Controller.Fail(InteractionService.ERROR_CONTROLLER_SCAN_FAILED);
        app.Step(2);

        Assert.Equal([1, 101, InteractionService.ERROR_CONTROLLER_SCAN_FAILED], codes);
        Assert.Equal(QuarvPointerManager.PointingSource.Head, QuarvPointerManager.Instance!.CurrentPointingSource);
    }

    [Fact]
    public void A_pointer_out_of_view_for_five_seconds_is_reported_once_until_answered_and_never_once_declined()
    {
        using var app = Journey.Stage();
        List<QuarvPopupActionInfo>? answers = null;
        // The assignment comes first and Note is added after it, so one report both stores the
        // answers and records its code.
        TRIGGER_RESET_PHYSICAL_CONTROLLER = (_, actions) => answers = actions;
        TRIGGER_RESET_PHYSICAL_CONTROLLER += Note;
        // The aim is set again at every poll, which keeps the pointer 50 degrees aside for the
        // whole test.
        app.Service.Controller.Polling += () => app.Service.Controller.Aim(0, yaw: 50);
        QuarvLifecycle.QuarvPreUpdate += Manager.PointerOutOfViewChecker;

        // Just short of five seconds nothing may be reported. Two seconds more bring the report,
        // and its answers.
        app.Wait(4.9);
        Assert.Empty(codes);
        app.Wait(2);
        // Chooses the toggle and then confirms, in the order in which the answers are listed. The
        // six seconds afterwards are longer than the limit, so silence shows that the refusal is
        // kept.
        answers!.Where(answer => answer.interaction is "Toggle_True" or "Okay").ToList().ForEach(answer => answer.callback!());
        app.Wait(6);

        Assert.Equal([6], codes);
    }

    [Fact]
    public void In_the_editor_a_controller_is_played_a_second_after_the_start()
    {
        var heard = new List<string>();
        // Subscribed in the preparation step, because the connection is announced before Stage
        // returns.
        using var app = Journey.Stage(options: new SimulatorOptions { Platform = HostPlatform.Editor }, prepare: _ =>
        {
            OnConnected += (type, index, name) => heard.Add($"{type} {index} {name}");
            OnBatteryUpdate += (type, index, level) => heard.Add($"{type} {index} {level}%");
        });

        const string Played = "ZUVOGLASS_CONTROLLER 0 Emulated Controller";
        // The connection is announced twice, before the battery level, but the device list holds a
        // single entry.
        Assert.Equal([Played, Played, "ZUVOGLASS_CONTROLLER 0 50%"], heard);
        Assert.Equal([0], Manager.ControllerDevices.Select(device => device.index));
        Assert.Equal("ZuvoGlassController(Clone)", Rigs);
        Assert.Equal((true, false), (Manager.isControllerConnected(), Manager.isDeviceConnected(4, 0)));
        Assert.Equal(InteractionDeviceType.EDITOR_MOUSE, Manager.GetSupportedInteractionDeviceType());
    }

    [Fact]
    public void An_applications_pop_ups_open_and_close_under_their_own_ids()
    {
        using var app = Journey.Stage();
        var heard = new List<string>();
        PopupTrigger show = (code, actions) => heard.Add($"{code} {actions?.Count}");
        TRIGGER_RESET_VIEW_VC += show;
        TRIGGER_RESET_VIEW_CONTROLLER += show;
        TRIGGER_RESET_VIEW_GAZEANDCLICK += show;
        TRIGGER_RESET_VIEW_GAZEANDDWELL += show;
        TRIGGER_CONTROLLER_REQUIRED += show;
        QuarvManager.TRIGGER_FORCE_CLOSE_POPUP += heard.Add;

        // Value 6 is tried after the declared ones. In the expected list each opening code, such
        // as 14 with its one action, is followed by the closing id that carries the same number.
        foreach (var popUp in Enum.GetValues<CustomPopUp>().Append((CustomPopUp)6))
        {
            Manager.TriggerCustomPopup(popUp);
            Manager.DismissCustomPopUp(popUp);
        }

        app.Step();
        Assert.Equal(["14 1", "INA014", "15 1", "INA015", "16 1", "INA016", "17 1", "INA017", "18 1", "INA018"], heard);
    }

    private void Note(int code, List<QuarvPopupActionInfo>? actions) => codes.Add(code);
}
