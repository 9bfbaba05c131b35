namespace QuarvSDK;

/// <summary>The sensors of a host without the service: each reads zero.</summary>
public class QuarvSensorAPIStub : QuarvSensorAPI
{
    /// <inheritdoc/>
    public override int SENSORID_TYPE_ALS_FRONT => 13;
    /// <inheritdoc/>
    public override int SENSORID_TYPE_PS_FRONT => 8;
    /// <inheritdoc/>
    public override int SENSORID_TYPE_PS_BACK => 108;
    /// <inheritdoc/>
    public override int ERROR_SENSOR_INIT_FAILED => 1;
    /// <inheritdoc/>
    public override int ERROR_SENSOR_UNAVAILABLE => 2;
    /// <inheritdoc/>
    public override int ERROR_SENSOR_DATA_READ_FAILED => 4;
    /// <inheritdoc/>
    public override int ERROR_SENSOR_START_FAILED => 8;
    /// <inheritdoc/>
    public override int ERROR_SENSOR_STOP_FAILED => 22;

    /// <inheritdoc/>
    public override void getSensor(object? activity) { }
    /// <inheritdoc/>
    public override float getSensorData(int sensorId) => 0;
    /// <inheritdoc/>
    public override bool registerSensorCallback() => false;
    /// <inheritdoc/>
    public override void unregisterSensorCallback() { }
}
