namespace QuarvSDK;

/// <summary>The sensors of a host without the service: each reads zero.</summary>
public class QuarvSensorAPIStub : QuarvSensorAPI
{
    public override int SENSORID_TYPE_ALS_FRONT => 13;
    public override int SENSORID_TYPE_PS_FRONT => 8;
    public override int SENSORID_TYPE_PS_BACK => 108;
    public override int ERROR_SENSOR_INIT_FAILED => 1;
    public override int ERROR_SENSOR_UNAVAILABLE => 2;
    public override int ERROR_SENSOR_DATA_READ_FAILED => 4;
    public override int ERROR_SENSOR_START_FAILED => 8;
    public override int ERROR_SENSOR_STOP_FAILED => 22;

    public override void getSensor(object? activity) { }
    public override float getSensorData(int sensorId) => 0;
    public override bool registerSensorCallback() => false;
    public override void unregisterSensorCallback() { }
}
