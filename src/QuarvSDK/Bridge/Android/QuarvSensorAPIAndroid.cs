namespace QuarvSDK;

/// <summary><see cref="QuarvSensorAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvSensorAPIAndroid : QuarvSensorAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.SENSOR_PACKAGE);
    private readonly QuarvSensorlistenerCallback proxy = new();

    /// <inheritdoc/>
    public override void getSensor(object? activity) => java.Bind(activity, "getSensorAPI");
    /// <inheritdoc/>
    public override float getSensorData(int sensorId) => java.Call(0f, [sensorId]);
    /// <inheritdoc/>
    public override bool registerSensorCallback() => java.Register(proxy);
    /// <inheritdoc/>
    public override void unregisterSensorCallback() => java.Unregister(proxy);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
