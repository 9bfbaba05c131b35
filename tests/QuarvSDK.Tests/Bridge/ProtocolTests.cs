using System.Reflection;
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

public sealed class ProtocolTests : BridgeTest
{
    private const string Ask = "isCallbackRegistered";

    [Fact]
    public void The_service_answers_every_constant_and_operation()
    {
        Assert.Equal(15, ApiTypes.Length);
        Bind();
        Camera.BindTextureToCamera(new SceneObject("Preview").Add<Picture>());

        foreach (var api in ApiTypes)
        {
            foreach (var constant in api.GetProperties(BindingFlags.Instance | BindingFlags.Public))
                Assert.NotNull(constant.GetValue(InstanceOf(api)));
            foreach (var operation in OperationsOf(api))
                operation.Invoke(InstanceOf(api), [.. operation.GetParameters().Select(Sample)]);

            // Unregistering has just followed each registration, so whatever is left went to the wrong proxy.
            Assert.All(Service.Apis.Append(Service.Common), area => Assert.Empty(area.Listeners));
            Engine.Step();
        }
    }

    [Fact]
    public void The_sdk_manager_finds_every_flag_and_error_code_of_the_service()
    {
        var sdk = QuarvSDKManager.Instance;
        var (yes, no) = (QuarvSDKManager.SystemUIDisplayState.STATE_YES, QuarvSDKManager.SystemUIDisplayState.STATE_NO);
        string[] keys =
        [
            .. typeof(QuarvSDKManager.SystemUIDisplayState).GetProperties()
                .Where(key => key.PropertyType == typeof(string)).Select(key => (string)key.GetValue(null)!),
        ];

        Assert.Equal(11, keys.Distinct().Count(key => key.Length > 0));
        Assert.All(keys, key => Assert.Equal(no, sdk.getSystemUIDisplayState(key)));
        sdk.setSystemUIDisplayState(keys[^1], yes);
        Assert.Equal([yes, no], new[] { keys[^1], keys[0] }.Select(sdk.getSystemUIDisplayState));
        Assert.Equal(3, new[] { sdk.ERROR_NO_COMPANION_APP, sdk.ERROR_SERVICE_KILLED, sdk.ERROR_SERVICE_BIND_FAIL }.Distinct().Count(code => code != 0));
    }

    [Fact]
    public void The_constants_without_a_service_are_those_of_the_service_but_for_the_ones_it_had_to_move()
    {
        object[] serviceless =
        [
            new QuarvAudioAPIStub(), new QuarvDeviceAPIStub(), new QuarvDisplayAPIStub(), new QuarvInteractionAPIiOS(),
            new QuarvPackageAPIStub(), new QuarvScreenCastAPIStub(), new QuarvSensorAPIStub(), new QuarvTrackingAPIStub(),
            new QuarvVoiceAPIStub(),
        ];

        var different =
            from stub in serviceless
            let api = ApiTypes.Single(type => type.IsInstanceOfType(stub))
            from constant in api.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            where !constant.Name.StartsWith("HMD_") && Json.Write(constant.GetValue(stub)) != Json.Write(constant.GetValue(InstanceOf(api)))
            select constant.Name;

        Assert.Equal(["DEFAULT_BRIGHTNESS", "DEFAULT_DISPLAY_MODE", "ERROR_MARKER_UNSUPPORTED", "ERROR_TRACKING_LOST"], different);
    }

    [Fact]
    public void Before_binding_no_operation_reaches_an_api_and_each_answers_its_default()
    {
        foreach (var api in ApiTypes.Except([typeof(QuarvCommonAPI)]))
        {
            foreach (var operation in OperationsOf(api).Where(operation => !IsBinding(operation) && operation.Name != "getCamera"))
                Assert.Empty(CallsOf(() => operation.Invoke(InstanceOf(api), [.. operation.GetParameters().Select(Sample)])));
        }

        Assert.Equal((111, -1, ""), (Interaction.getBatteryPercentage(0), Interaction.GetDataMode(), Interaction.getRecenterData()));
        Assert.Equal(("NUll Instance", int.MaxValue, null), (Device.getDeviceName(), Device.getDeviceMode(), Device.GetManufacturerName()));
        Assert.Equal((60, 0, false), (Display.getBrightness(), Display.getBrightnessMode(), Display.registerDisplayCallback()));
        Assert.Equal([2, 3], Display.getSupportedModes());
        Assert.Null(Tracking.getHeadPose().rotation);
        Assert.NotSame(Tracking.getHeadPose(), Tracking.getHeadPose());
        Assert.Equal(default, Camera.getCurrentPreviewResolution());
        Assert.False(Engine.Logged("[display demo]"));
    }

    [Fact]
    public void Every_proxy_method_raises_one_action_with_its_arguments_in_order()
    {
        var proxies = typeof(QuarvConstant).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(JavaListener)));
        var methods =
            from type in proxies
            where type.Name != "QuarvServiceslistenerCallBack" && type.GetConstructor([]) is not null
            from method in type.GetMethods()
            where method.Name.StartsWith("on") && method.Name != "onInit"
                && method.GetParameters().All(each => each.ParameterType.IsPrimitive || each.ParameterType == typeof(string))
            select (Proxy: (JavaListener)Activator.CreateInstance(type)!, method);

        Assert.NotEmpty(methods);
        foreach (var (proxy, method) in methods)
        {
            var arguments = method.GetParameters().Select(each => Convert.ChangeType(each.Position + 1, each.ParameterType)).ToArray();
            proxy.Call(method.Name, arguments);

            var action = (method.Name, arguments.Length) switch
            {
                ("onServiceReady", _) => "onServicesReady",
                ("onTrigger", _) => "onTriggerPress",
                ("onIPDChange", 1) => "onIPDChanged",
                ("onError", _) when proxy.InterfaceName.Contains("Speech") => "onSpeechError",
                _ => method.Name,
            };
            var values = string.Join(", ", arguments.Where(each => each is not long));
            Assert.Equal($"{action}({values})", Assert.Single(Hear(0)), ignoreCase: true);
        }
    }

    [Theory]
    [InlineData("display", 4, true, "registerCallback", "registerCallback")]
    [InlineData("display", 5, true, $"{Ask} registerCallback {Ask}", $"{Ask} {Ask}")]
    [InlineData("haptics", 8, false, "", "")]
    [InlineData("haptics", 9, true, $"{Ask} registerCallback {Ask}", $"{Ask} {Ask}")]
    [InlineData("handedness", 11, true, "registerCallback", "registerCallback")]
    [InlineData("audio", 1, true, $"{Ask} registerCallback {Ask}", $"{Ask} {Ask}")]
    [InlineData("common", 2, true, "registerServiceCallback", "registerServiceCallback")]
    [InlineData("common", 3, true, $"{Ask} registerServiceCallback {Ask}", $"{Ask} {Ask}")]
    public void A_registration_follows_the_services_api_level(string callback, int level, bool answer, string first, string second)
    {
        Service.Build.ApiLevel = level;
        Bind();
        Func<bool> register = callback switch
        {
            "display" => Display.registerDisplayCallback,
            "haptics" => Interaction.registerHapticsCallback,
            "handedness" => Interaction.registerHandednessCallback,
            "audio" => QuarvAudioAPI.Instance.registerAudioCallback,
            _ => QuarvCommonAPI.Instance.RegisterCoreCallback,
        };

        Assert.Equal(first, string.Join(' ', CallsOf(() => Assert.Equal(answer, register()))));
        Assert.Equal(second, string.Join(' ', CallsOf(() => Assert.Equal(answer, register()))));
        Assert.False(Engine.Logged("Callback registered"));
    }

    [Theory]
    [InlineData(4, "registerCoreCallback", "registerCoreCallback")]
    [InlineData(5, $"{Ask} registerCoreCallback {Ask}", $"{Ask} {Ask}")]
    public void The_core_registration_asks_first_from_level_5(int level, string first, string second)
    {
        Service.Build.ApiLevel = level;
        var sdk = QuarvSDKManager.Instance;
        Assert.False(sdk.registerCoreCallback());
        sdk.InitalizeObject();

        Assert.Equal(first, string.Join(' ', ActivityCallsOf(() => Assert.True(sdk.registerCoreCallback()))));
        Assert.Equal(second, string.Join(' ', ActivityCallsOf(() => Assert.True(sdk.registerCoreCallback()))));
        Assert.Single(Service.Connection.Listeners);
    }

    [Fact]
    public void A_second_registration_is_refused_for_soft_input_and_logged_for_handedness()
    {
        Bind();

        Assert.Equal((true, false), (Interaction.registerSoftInputCallback(), Interaction.registerSoftInputCallback()));
        Assert.Equal((true, true), (Interaction.registerHandednessCallback(), Interaction.registerHandednessCallback()));
        Assert.Equal(
            ["Callback registered", "Quarv Controller Interaction Service APIs are already registered"],
            Engine.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void The_companion_app_can_be_installed_although_nothing_was_bound()
    {
        var notices = new List<string>();
        Service.Notice += notices.Add;

        QuarvSetupAPI.Instance.installCompanionApp();
        Engine.Step();

        Assert.Equal([Activity], Assert.Single(Calls, call => call is { Target: JavaClass, Method: "installCompanionApp" }).Arguments);
        Assert.Contains("companion app", Assert.Single(notices));
    }

    [Fact]
    public void A_frame_buffer_surface_is_bound_until_its_release_and_can_be_cast()
    {
        var texture = new QuarvFBOTexture(4, 2);
        var cast = QuarvScreenCastAPIAndroid.castToJavaObject(texture.GetSurface()!, QuarvConstant.FBO_SURFACE_PACKAGE);
        var surface = Assert.IsType<FrameBufferSurface>(cast);
        Assert.Equal((4, 2, true), (texture.GetWidth(), texture.GetHeight(), surface.IsBound));

        texture.Release();

        Assert.Equal((0, false), (texture.GetTexture(), surface.IsBound));
    }

    private string[] ActivityCallsOf(Action action)
    {
        Calls.Clear();
        action();
        return [.. Calls.Where(call => call.Target == Activity).Select(call => call.Method)];
    }

    private static object? Sample(ParameterInfo parameter) => parameter.ParameterType switch
    {
        var type when type == typeof(object) => parameter.Name == "activity" ? Activity : new QuarvOESTexture(1, 1),
        var type when type == typeof(string) => Path.Combine(App.DataFolder, "sample"),
        var type when type == typeof(Uri) => new Uri("file:///sample.pkg"),
        var type when type == typeof(QuarvScreenCastBackground) => new QuarvScreenCastBackground(),
        { IsArray: true } type => Array.CreateInstance(type.GetElementType()!, 1),
        { IsValueType: true } type => Activator.CreateInstance(type),
        _ => null,
    };
}
