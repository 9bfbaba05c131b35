namespace QuarvSDK.Tests;

public sealed class AnswerTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_bound_api_passes_on_what_the_service_answers_null_included_and_its_default_only_while_unbound()
    {
        var device = QuarvDeviceAPI.Instance;
        Assert.Equal(("", "NUll Instance", int.MaxValue), (device.getDeviceData(), device.getDeviceName(), device.getDeviceMode()));

        device.getDevice(new Host());
        Assert.Equal((null, null, 3), (device.getDeviceData(), device.getDeviceName(), device.getDeviceMode()));
    }

    public sealed class Host : JavaObject
    {
        public JavaObject getDeviceAPI() => new Device();
    }

    public sealed class Device : JavaObject
    {
        public string? getDeviceData() => null;

        public string? getDeviceName() => null;

        public int getDeviceMode() => 3;
    }
}
