namespace QuarvSDK;

/// <summary>The headset's ambient-light and proximity sensors.</summary>
public abstract class QuarvSensorAPI : ServiceApi<QuarvSensorAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvSensorAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of SENSORID_TYPE_ALS_FRONT, read from its static field; the default without a service.</summary>
    public virtual int SENSORID_TYPE_ALS_FRONT => Constant<int>();
    /// <summary>The service's value of SENSORID_TYPE_PS_FRONT, read from its static field; the default without a service.</summary>
    public virtual int SENSORID_TYPE_PS_FRONT => Constant<int>();
    /// <summary>The service's value of SENSORID_TYPE_PS_BACK, read from its static field; the default without a service.</summary>
    public virtual int SENSORID_TYPE_PS_BACK => Constant<int>();

    /// <summary>The service's value of ERROR_SENSOR_INIT_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SENSOR_INIT_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SENSOR_UNAVAILABLE, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SENSOR_UNAVAILABLE => Constant<int>();
    /// <summary>The service's value of ERROR_SENSOR_DATA_READ_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SENSOR_DATA_READ_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SENSOR_START_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SENSOR_START_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_SENSOR_STOP_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SENSOR_STOP_FAILED => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getSensor(object? activity);

    /// <summary>The sensor data, as the service reports it; its default without a service.</summary>
    public abstract float getSensorData(int sensorId);
    /// <summary>Asks the service to register sensor callback; whether it did.</summary>
    public abstract bool registerSensorCallback();
    /// <summary>Asks the service to unregister sensor callback.</summary>
    public abstract void unregisterSensorCallback();

    /// <summary>The values, as the service reports it; its default without a service.</summary>
    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvSensorAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvSensorAPIStub() : new QuarvSensorAPIAndroid();

    /// <summary>Sensor readings and failures, raised on a service thread.</summary>
    public static class SensorCallback
    {
        /// <summary>Raised on the service's thread when it calls onDataUpdate.</summary>
        public static Action<int, float, long>? onDataUpdate; // sensorId, data, timestampNs
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int, int>? onError; // sensorId, errorId
    }
}
