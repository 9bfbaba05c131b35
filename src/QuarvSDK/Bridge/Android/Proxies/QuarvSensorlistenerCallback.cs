using static QuarvSDK.QuarvSensorAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="SensorCallback"/>.</summary>
internal sealed class QuarvSensorlistenerCallback() : JavaListener(QuarvConstant.SENSOR_LISTNER_PACKAGE)
{
    public void onDataUpdate(int sensorId, float data, long timestampNs) =>
        SensorCallback.onDataUpdate?.Invoke(sensorId, data, timestampNs);
    public void onError(int sensorId, int errorId) => SensorCallback.onError?.Invoke(sensorId, errorId);
}
