namespace QuarvSDK;

/// <summary><see cref="QuarvSensorAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvSensorAPIAndroid : QuarvSensorAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.SENSOR_PACKAGE);
    private readonly QuarvSensorlistenerCallback proxy = new();

    public override void getSensor(object? activity) => java.Bind(activity, "getSensorAPI");
    public override float getSensorData(int sensorId) => java.Call(0f, [sensorId]);
    public override bool registerSensorCallback() => java.Register(proxy);
    public override void unregisterSensorCallback() => java.Unregister(proxy);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
