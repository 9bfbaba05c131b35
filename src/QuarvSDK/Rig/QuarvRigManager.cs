namespace QuarvSDK;

/// <summary>Builds the camera rig for the connected device.</summary>
public class QuarvRigManager : QuarvPersistance<QuarvRigManager>
{
    /// <summary>The variants of the phone viewer.</summary>
    public enum SubDeviceType
    {
        ZuvoYeld = 0,
        ZuvoYeldLite = 1,
    }

    internal SubDeviceType SubType { get; set; }
}
