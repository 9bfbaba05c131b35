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

    /// <summary>The kinds of headset.</summary>
    public enum DeviceType
    {
        Editor,
        ZuvoMirrak,
        ZuvoGlass,
        ZuvoCardboard,
    }

    internal DeviceType Type { get; set; }

    internal SubDeviceType SubType { get; set; }

    public SceneObject? GetHeadObject() => Camera.Main?.Owner;
}
