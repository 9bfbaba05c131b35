namespace QuarvSDK;

/// <summary>One connected input device; the field names are the keys of the service's JSON.</summary>
public class ControllerDevice
{
    public string? controllerType;
    public string? deviceAddress;
    public string? deviceName;
    public int deviceType;
    public int index;
    public int rssiValue;
}
