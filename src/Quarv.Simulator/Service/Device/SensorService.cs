namespace Quarv.Simulator.Service;

/// <summary>The headset's light and proximity sensors.</summary>
[JavaName(HeadsetService.Package + "sensor.SensorAPI")]
public sealed class SensorService(HeadsetService service) : ServiceArea(service, Callback)
{
    /// <summary>The light sensor at the front.</summary>
    public const int SENSORID_TYPE_ALS_FRONT = 13;
    /// <summary>The proximity sensor at the front.</summary>
    public const int SENSORID_TYPE_PS_FRONT = 8;
    /// <summary>The proximity sensor at the back.</summary>
    public const int SENSORID_TYPE_PS_BACK = 108;

    /// <summary>The sensor could not start up.</summary>
    public const int ERROR_SENSOR_INIT_FAILED = 1;
    /// <summary>The sensor is not there.</summary>
    public const int ERROR_SENSOR_UNAVAILABLE = 2;
    /// <summary>The sensor could not be read.</summary>
    public const int ERROR_SENSOR_DATA_READ_FAILED = 4;
    /// <summary>The sensor could not start.</summary>
    public const int ERROR_SENSOR_START_FAILED = 8;
    /// <summary>The sensor could not stop.</summary>
    public const int ERROR_SENSOR_STOP_FAILED = 22;

    private const string Callback = "SensorCallback";

    /// <summary>In lux.</summary>
    public float AmbientLight { get; set => field = Report(SENSORID_TYPE_ALS_FRONT, value); } = 320;

    /// <summary>The free distance ahead, in centimetres.</summary>
    public float FrontProximity { get; set => field = Report(SENSORID_TYPE_PS_FRONT, value); } = 100;

    /// <summary>The distance to the wearer's face, in centimetres.</summary>
    public float BackProximity { get; set => field = Report(SENSORID_TYPE_PS_BACK, value); } = 1;

    /// <summary>Tells the sensor callback about an error, as the hardware would.</summary>
    public void Fail(int error, int sensorId = SENSORID_TYPE_ALS_FRONT) => Tell(Callback, "onError", sensorId, error);

    /// <summary>The reading of a sensor; 0 for an unknown one.</summary>
    public float getSensorData(int sensorId) => sensorId switch
    {
        SENSORID_TYPE_ALS_FRONT => AmbientLight,
        SENSORID_TYPE_PS_FRONT => FrontProximity,
        SENSORID_TYPE_PS_BACK => BackProximity,
        _ => Unavailable(sensorId),
    };

    private float Unavailable(int sensorId)
    {
        Fail(ERROR_SENSOR_UNAVAILABLE, sensorId);
        return 0;
    }

    private float Report(int sensorId, float value)
    {
        Tell(Callback, "onDataUpdate", sensorId, value, HeadsetService.Nanoseconds);
        return value;
    }
}
