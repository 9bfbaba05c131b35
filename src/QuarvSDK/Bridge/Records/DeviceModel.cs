namespace QuarvSDK;

/// <summary>A device model that the service supports, with the Java object that it was read from.</summary>
public readonly record struct DeviceModel(JavaObject? deviceModel, int Id, string? Name)
{
    internal static DeviceModel From(JavaObject model) => new(model, model.Call<int>("getDeviceId"), model.Call<string>("getDeviceName"));
}
