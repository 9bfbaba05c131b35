namespace QuarvSDK.InputModule;

/// <summary>Marks the camera that the pointer moves onto its ray to hit canvases.</summary>
public class QuarvUIRayCastCamera : Component
{
    /// <summary>The camera through which the UI's pointer hits are cast.</summary>
    public Camera? GetRayCastCamera() => Get<Camera>();
}
