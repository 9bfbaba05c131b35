namespace QuarvSDK.InputModule;

/// <summary>Hears the request to calibrate the distance between the eyes.</summary>
public interface IIPDCalibrationHandler : IInputHandler
{
    void OnIPDCalibration();
}
