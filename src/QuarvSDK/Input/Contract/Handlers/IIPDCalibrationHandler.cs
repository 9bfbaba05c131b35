namespace QuarvSDK.InputModule;

/// <summary>Hears the request to calibrate the distance between the eyes.</summary>
public interface IIPDCalibrationHandler : IInputHandler
{
    /// <summary>The user asked to calibrate the distance between the eyes.</summary>
    void OnIPDCalibration();
}
