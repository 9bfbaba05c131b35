namespace QuarvSDK;

/// <summary>Chooses the field of view of the editor's single camera.</summary>
public class QuarvCameraConfigEditor : Component
{
    internal const float CardboardFov = 32.5f;
    private const float GlassesFov = 20;

    /// <summary>The camera whose field of view is set.</summary>
    public Camera? headCamera;
    /// <summary>The vertical field of view, in degrees.</summary>
    public float fov;

    /// <summary>The devices whose field of view the editor can imitate.</summary>
    public enum DeviceType
    {
        /// <summary>The glasses.</summary>
        ZUVOGLASS = 0,
        /// <summary>The phone viewer.</summary>
        CARDBOARD = 1,
    }

    /// <summary>Changing it gives that device's field of view to <see cref="fov"/> and to the head camera.</summary>
    public DeviceType deviceType
    {
        get;
        set
        {
            field = value;
            SetFOV();
            if (headCamera.Exists())
                headCamera.FieldOfView = fov;
        }
    } = DeviceType.CARDBOARD;

    /// <summary>Takes the field of view of the device type.</summary>
    public void SetFOV() => fov = deviceType == DeviceType.ZUVOGLASS ? GlassesFov : CardboardFov;
}
