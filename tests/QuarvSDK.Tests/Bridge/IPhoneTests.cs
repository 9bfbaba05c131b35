using System.Text.Json;
using static QuarvSDK.QuarvPlatformAPI;

namespace QuarvSDK.Tests;

public class IPhoneTests
{
    [Fact]
    public void The_phone_is_a_connected_viewer_by_the_time_the_manager_is_enabled()
    {
        using var app = new CoreApp(HostPlatform.IPhone);
        var heard = new List<string>();
        QuarvDeviceAPI.DeviceCallback.onDeviceConnect += () => heard.Add("device");
        QuarvDisplayAPI.DisplayCallback.onConnect += () => heard.Add("display");
        QuarvManager.onServicesReady += () => heard.Add("ready");
        app.Launch();

        Assert.Equal(["device", "display", "ready"], heard);
        Assert.All(
            typeof(QuarvSDKManager).GetFields().Where(field => field.Name.EndsWith("API")),
            field => Assert.Matches("(Stub|iOS)$", field.GetValue(QuarvSDKManager.Instance)!.GetType().Name));
    }

    [Fact]
    public void Every_quoted_value_of_the_renderer_configuration_is_a_number()
    {
        using var app = new CoreApp(HostPlatform.IPhone);
        var texts = JsonElement.Parse(QuarvDeviceAPI.Instance.getDeviceData()).EnumerateObject()
            .Where(member => member.Value.ValueKind == JsonValueKind.String)
            .ToDictionary(member => member.Name, member => float.Parse(member.Value.GetString()!));

        Assert.Equal(65, texts["fieldOfView"]);
        Assert.Equal(QuarvDisplayAPI.Instance.getBrightness(), texts["screenBrightness"]);
    }

    [Fact]
    public void The_head_pose_follows_the_phone_once_the_gyroscope_is_on()
    {
        using var app = new CoreApp(HostPlatform.IPhone);
        Assert.True(Quat.Angle(new Quat(0.5f, -0.5f, -0.5f, 0.5f), Gyroscope.Attitude) < 0.1f);
        Assert.Null(QuarvTrackingAPI.Instance.getHeadPose().rotation);

        Gyroscope.Enabled = true;
        app.Phone.HeadRotation = Quat.Euler(10, 70, -5);
        var pose = QuarvTrackingAPI.Instance.getHeadPose().rotation!;
        Assert.True(Quat.Angle(Quat.Euler(10, 70, -5), new Quat(pose[0], pose[1], pose[2], pose[3])) < 0.1f);
    }

    [Theory]
    [InlineData(53, "level 53, low True, level 53, low False")]
    [InlineData(100, "level 100, low False, level 100, low False")]
    [InlineData(null, "level -100, low False, level -100, low False")]
    public void Each_battery_report_comes_once_however_often_it_was_registered(int? percent, string expected)
    {
        using var app = new CoreApp(HostPlatform.IPhone);
        var (reports, charging) = (new List<string>(), new List<bool>());
        BatteryStatusCallback.onBatteryLevelChanged += level => reports.Add($"level {level}");
        BatteryStatusCallback.onLowBattery += low => reports.Add($"low {low}");
        BatteryStatusCallback.onCharging += charging.Add;
        app.Phone.BatteryPercent = percent;
        app.Launch();
        Assert.True(QuarvPlatformAPI.Instance.registerBatteryStatusCallback());

        app.Engine.Run(6);
        app.Phone.IsCharging = true;
        app.Engine.Run(5);
        BatteryStatusCallback.onCharging -= charging.Add;
        app.Engine.Run(20);

        Assert.Equal([false, true], charging);
        Assert.Equal(expected, string.Join(", ", reports));
    }

    [Fact]
    public void A_hand_preference_is_announced_once_and_outlives_the_process()
    {
        using var folder = new TempFolder("quarv-");
        var changes = new List<(int, int)>();
        using (new CoreApp(HostPlatform.IPhone, folder.FullName).Launch())
        {
            QuarvInteractionAPI.HandednessCallback.onHandednessChanged += (index, hand) => changes.Add((index, hand));
            QuarvInteractionAPI.Instance.setControllerHandPreference(0, 1);
            QuarvInteractionAPI.Instance.setControllerHandPreference(0, 1);
            QuarvInteractionAPI.Instance.setControllerHandPreference(1, 0);
        }

        using (new CoreApp(HostPlatform.IPhone, folder.FullName).Launch())
            Assert.Equal(1, QuarvInteractionAPI.Instance.getControllerHandPreference(0));
        Assert.Equal([(0, 1)], changes);
    }

    [Fact]
    public void The_native_layer_keeps_one_device_and_one_pose_per_index_and_garbage_changes_nothing()
    {
        using var app = new CoreApp(HostPlatform.IPhone).Launch();
        var devices = QuarvInteractionAPI.Instance.getConnectedDevices();
        app.Phone.ConnectController(0, "Old");
        app.Phone.ConnectController(1, "Other");
        app.Phone.ConnectController(0, "New");
        Scenes.Find("iOSMessageReceiver")!.Send("OnControllerConnected", "{");
        app.Phone.MoveController(Quat.Identity, Vec3.Up);
        app.Phone.MoveController(Quat.Identity, Vec3.Right);

        Assert.Equal(["New", "Other"], devices.Select(device => device.deviceName));
        Assert.Equal([1f, 0, 0], QuarvInteractionAPI.Instance.getControllerPose(0)!.position!);
        Assert.Null(QuarvInteractionAPI.Instance.getControllerPose(1));
    }

    [Fact]
    public void Elsewhere_the_binding_complains_and_stores_nothing()
    {
        using var engine = new EngineHarness();
        NativeAPIBinding.SetControllerHandPreference(0, 1);

        Assert.Equal(-1, NativeAPIBinding.GetDataMode());
        Assert.Equal(0, HandPrefManager.GetHandPrefrance(0));
        Assert.True(engine.Logged("NativeAPIBinding.GetDataMode() is not supported in the current platform"));
    }
}
