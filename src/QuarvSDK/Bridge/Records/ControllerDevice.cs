namespace QuarvSDK;

/// <summary>One connected input device; the field names are the keys of the service's JSON.</summary>
public class ControllerDevice
{
    /// <summary>The controller's kind.</summary>
    public string? controllerType;
    /// <summary>Its Bluetooth address.</summary>
    public string? deviceAddress;
    /// <summary>Its name.</summary>
    public string? deviceName;
    /// <summary>Its device type, as the service numbers them.</summary>
    public int deviceType;
    /// <summary>Its index among the controllers.</summary>
    public int index;
    /// <summary>Its signal strength.</summary>
    public int rssiValue;
}
