/*
 * Fills the tabs for the headset, the input, the host, the service and the iPhone. Nearly every
 * row is a getter and a setter over the simulated devices, so the state lives there and the rows
 * also show changes made elsewhere. The private helpers stand between a row's single value and
 * devices that need more than an assignment, such as a method to call or warnings to reset first.
 */
using Quarv.Simulator.Service;
using static Quarv.Simulator.Service.SystemUIDisplayState;

namespace Quarv.Simulator.Controls;

/// <summary>The switches for what the devices and their service would do by themselves.</summary>
internal static class HardwarePages
{
    /// <summary>The host's code for memory that is running low.</summary>
    private const int LowMemory = 10;

    /// <summary>In percent, for the controller and the host alike.</summary>
    private const int FirstBatteryWarning = 20;

    /// <summary>
    /// Handed to ShowAgain when this battery is run down, so the names must be those of the
    /// controller's warnings and not of the host's.
    /// </summary>
    private static readonly string[] ControllerWarnings =
        [CONTROLLER_BATTERY_LOW_SHOWN, CONTROLLER_BATTERY_VERY_LOW_SHOWN, CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN];

    private static readonly string[] HostWarnings =
        [SYSTEM_BATTERY_LOW_SHOWN, SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN];

    /// <summary>
    /// The model is read once, while the page is built: the heading and the stereo choice do not
    /// follow a later change.
    /// </summary>
    public static void Headset(Stack page, HeadsetService service)
    {
        var (device, display, sensors) = (service.Device, service.Display, service.Sensors);
        page.Heading(device.Model == HeadsetModel.Viewer ? "Phone viewer" : $"{device.Model}");
        page.Switch("Plugged in", () => device.IsConnected, on => Plug(device, on));
        if (device.Model == HeadsetModel.Glasses)
            page.Choice(() => display.IsStereo, on => display.IsStereo = on, ("2D display", false), ("3D display", true));
        page.Choice(() => device.IsVirtualReality, on => device.IsVirtualReality = on, ("VR mode", true), ("AR mode", false));
        page.Note("For another device, start with --device.");

        page.Heading("Sensors");
        // The cast drops any fraction for the slider, so 12.7 reads as 12. The sensor keeps its
        // exact value until a drag ends on another whole number.
        page.Level("Ambient light", " lx", 0, 2000, () => (int)sensors.AmbientLight, lux => sensors.AmbientLight = lux);
        page.Level("Free room ahead", " cm", 0, 200, () => (int)sensors.FrontProximity, length => sensors.FrontProximity = length);
        page.Level("Distance to the face", " cm", 0, 20, () => (int)sensors.BackProximity, length => sensors.BackProximity = length);
    }

    public static void Input(Stack page, HeadsetService service)
    {
        var controller = service.Controller;
        page.Heading("In the hand");
        // Choosing "Nothing" goes through Connect as well, with ControllerKind.None.
        page.Choice(
            () => controller.Kind,
            controller.Connect,
            ("Controller", ControllerKind.Physical),
            ("Phone", ControllerKind.Phone),
            ("Nothing", ControllerKind.None));
        page.Choice(() => controller.IsLeftHanded, left => controller.IsLeftHanded = left, ("Left hand", true), ("Right hand", false));
        page.Battery("Controller battery", service, ControllerWarnings, () => controller.Battery, percent => controller.Battery = percent);
        page.Note("The controller warns at 20%, 10% and 5%.");
        Gamepad(page);
    }

    public static void Host(Stack page, HeadsetService service)
    {
        var (build, platform) = (service.Build, service.Platform);
        page.Heading("The application runs on");
        page.Choice(() => build.IsComputeUnit, on => build.IsComputeUnit = on, ("Phone", false), ("Compute unit", true));

        page.Heading("Power");
        page.Battery("Battery", service, HostWarnings, () => platform.Battery, percent => platform.Battery = percent);
        page.Switch("Charging", () => platform.IsCharging, on => platform.IsCharging = on);
        page.Note("The host warns at 20%, 15% and 5%, unless it is charging.");

        page.Heading("Memory");
        // The chip has no lit state, since each click is a single report and nothing stays
        // switched on.
        page.Row().Chip("Report low memory", () => service.Connection.TrimMemory(LowMemory));
    }

    public static void Service(Stack page, HeadsetService service)
    {
        var (connection, build) = (service.Connection, service.Build);
        page.Heading("Connection");
        // Zero stands for no fault. Both rows read the same connection.Fault, so a choice in one
        // row puts out the light in the other.
        State(("Running", 0), ("Killed", Connection.ERROR_SERVICE_KILLED));
        State(("Fails to bind", Connection.ERROR_SERVICE_BIND_FAIL), ("No companion app", Connection.ERROR_NO_COMPANION_APP));

        page.Heading("Versions");
        // Shares build.ApiLevel only; the two switches below change the levels of the app and the
        // service instead.
        page.Level("API level", "", 1, BuildInfo.CurrentLevel, () => build.ApiLevel, level => build.ApiLevel = level);
        // On means a level below the minimum. Switching off sets the current level, not the one
        // that held before.
        page.Switch("The app is out of date", () => build.SdkLevel < BuildInfo.MinimumLevel, old => build.SdkLevel = LevelIf(old));
        page.Switch("The service is out of date", () => build.ServiceLevel < BuildInfo.MinimumLevel, old => build.ServiceLevel = LevelIf(old));
        page.Note("The application compares versions whenever it resumes. Its complaint stays until it is restarted.");

        // Fault is only read here; Become makes the change by calling the connection.
        void State(params (string, int)[] states) => page.Choice(() => connection.Fault, fault => Become(connection, fault), states);
    }

    public static void IPhone(Stack page, SimulatedPhone phone)
    {
        page.Heading("Power");
        // A null battery shows as 0% and stays null until a drag ends on another number, because
        // Level skips a set that equals what the getter answers.
        page.Level("Battery", "%", 0, 100, () => phone.BatteryPercent ?? 0, percent => phone.BatteryPercent = percent);
        page.Switch("Charging", () => phone.IsCharging, on => phone.IsCharging = on);
        page.Note("The application reads the battery every 15 seconds.");

        page.Heading("Controller");
        // The chip lights up and changes its text once there is a controller. Its click only
        // connects and cannot take the controller away again.
        page.Row().Chip("Connect", () => phone.ConnectController(), () => phone.HasController)
            .Shows(() => phone.HasController ? "Connected" : "Connect a controller");
        page.Note("An iPhone reports neither its buttons nor its loss.");
        Gamepad(page);
    }

    /// <summary>
    /// Shared by the Input and iPhone tabs. Both work the same static state, whichever platform is
    /// simulated.
    /// </summary>
    private static void Gamepad(Stack page)
    {
        page.Heading("Gamepad");
        page.Switch("Gamepad connected", () => MouseGamepad.IsConnected, on => MouseGamepad.IsConnected = on);
        page.Note("The left mouse button is its cross. A real gamepad works too.");
    }

    // The service remembers a warning even across runs, but a healthy battery that is run down by hand should warn every time.
    private static void Battery(this Stack page, string name, HeadsetService service, string[] warnings, Func<int> get, Action<int> set) =>
        page.Level(name, "%", 0, 100, get, percent =>
        {
            // get() still answers the charge before the drag. From 80 to 15 the warnings are reset
            // and can show again; from 15 to 8 they are not, so one that was already shown is not
            // repeated. The reset must come before set, which is what may cause the warning.
            if (get() > FirstBatteryWarning)
                service.Connection.ShowAgain(warnings);
            set(percent);
        });

    /// <summary>
    /// One below the minimum is the highest level that still counts as out of date. With a minimum
    /// of 5 that would be 4.
    /// </summary>
    private static int LevelIf(bool outOfDate) => outOfDate ? BuildInfo.MinimumLevel - 1 : BuildInfo.CurrentLevel;

    private static void Plug(DeviceService device, bool on)
    {
        if (on)
            device.Connect();
        else
            device.Disconnect();
    }

    /// <summary>
    /// Turns the value of a chip into a call: zero restores the connection, and any other value is
    /// passed on as the fault.
    /// </summary>
    private static void Become(Connection connection, int fault)
    {
        if (fault == 0)
            connection.Restore();
        else
            connection.Fail(fault);
    }
}
