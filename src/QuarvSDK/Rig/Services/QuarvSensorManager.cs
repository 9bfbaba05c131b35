using static QuarvSDK.QuarvSensorAPI;

namespace QuarvSDK;

/// <summary>The headset's ambient-light and proximity sensors.</summary>
public class QuarvSensorManager : ServiceRelay<QuarvSensorManager>
{
    /// <summary>The sensor's id, its value and the time in nanoseconds.</summary>
    public static Action<int, float, long>? OnDataUpdate;

    /// <summary>The sensor's id directly followed by the error's name; empty for an unknown error.</summary>
    public static Action<string>? OnError;

    /// <summary>The service's id of the front light sensor; 0 until the service is ready.</summary>
    public int SENSORID_TYPE_ALS_FRONT;
    /// <summary>The service's id of the front proximity sensor; 0 until the service is ready.</summary>
    public int SENSORID_TYPE_PS_FRONT;
    /// <summary>The service's id of the back proximity sensor; 0 until the service is ready.</summary>
    public int SENSORID_TYPE_PS_BACK;

    private volatile QuarvSensorAPI? sensorAPI;

    /// <summary>The reading of a sensor by the service's id; 0 without a service.</summary>
    public float GetSensorData(int sensorID) => sensorAPI?.getSensorData(sensorID) ?? 0;

    /// <summary>Whether the sensor API is there.</summary>
    public bool IsAPIReady() => sensorAPI is not null;

    // Does not register as the singleton; Instance finds it in the scene.
    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (!App.IsAndroid)
            return;
        var sensors = new JavaClass(QuarvConstant.SENSOR_PACKAGE);
        SENSORID_TYPE_ALS_FRONT = sensors.Field<int>(nameof(SENSORID_TYPE_ALS_FRONT));
        SENSORID_TYPE_PS_FRONT = sensors.Field<int>(nameof(SENSORID_TYPE_PS_FRONT));
        SENSORID_TYPE_PS_BACK = sensors.Field<int>(nameof(SENSORID_TYPE_PS_BACK));
    }

    /// <inheritdoc/>
    protected override void OnStarted() => StartRoutine(Initialize());

    private protected override void Hear(Hearing hear)
    {
        hear.Relay(() => ref SensorCallback.onDataUpdate, () => ref OnDataUpdate);
        hear.InPlace(() => ref SensorCallback.onError, onError);
    }

    private static string? NameOf(int code, QuarvSensorAPI api) => ServiceConstants.NameOf(
        code,
        api,
        nameof(api.ERROR_SENSOR_INIT_FAILED),
        nameof(api.ERROR_SENSOR_UNAVAILABLE),
        nameof(api.ERROR_SENSOR_DATA_READ_FAILED),
        nameof(api.ERROR_SENSOR_START_FAILED),
        nameof(api.ERROR_SENSOR_STOP_FAILED));

    private IEnumerable<Wait> Initialize()
    {
        while (!App.IsEditor && (sensorAPI = QuarvManager.Instance?.GetSensorAPI()) is null)
            yield return Wait.NextFrame;
    }

    private void onError(int sensorId, int errorId)
    {
        var text = sensorAPI is { } api && NameOf(errorId, api) is { } name ? sensorId + name : "";
        MainThreadDispatcher.Execute(() => OnError?.Invoke(text));
    }
}
