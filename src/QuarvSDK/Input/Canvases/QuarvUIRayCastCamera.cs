namespace QuarvSDK.InputModule;

/// <summary>Marks the camera that the pointer moves onto its ray to hit canvases.</summary>
public class QuarvUIRayCastCamera : Component
{
    public Camera? GetRayCastCamera() => Get<Camera>();
}
