namespace QuarvSDK;

/// <summary>The headset's ambient-light and proximity sensors.</summary>
public abstract class QuarvSensorAPI : ServiceApi<QuarvSensorAPI>
{
    public static QuarvSensorAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int SENSORID_TYPE_ALS_FRONT => Constant<int>();
    public virtual int SENSORID_TYPE_PS_FRONT => Constant<int>();
    public virtual int SENSORID_TYPE_PS_BACK => Constant<int>();

    public virtual int ERROR_SENSOR_INIT_FAILED => Constant<int>();
    public virtual int ERROR_SENSOR_UNAVAILABLE => Constant<int>();
    public virtual int ERROR_SENSOR_DATA_READ_FAILED => Constant<int>();
    public virtual int ERROR_SENSOR_START_FAILED => Constant<int>();
    public virtual int ERROR_SENSOR_STOP_FAILED => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getSensor(object? activity);

    public abstract float getSensorData(int sensorId);
    public abstract bool registerSensorCallback();
    public abstract void unregisterSensorCallback();

    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    public static QuarvSensorAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvSensorAPIStub() : new QuarvSensorAPIAndroid();

    /// <summary>Sensor readings and failures, raised on a service thread.</summary>
    public static class SensorCallback
    {
        public static Action<int, float, long>? onDataUpdate; // sensorId, data, timestampNs
        public static Action<int, int>? onError; // sensorId, errorId
    }
}
