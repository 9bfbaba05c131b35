namespace QuarvSDK.InputModule;

/// <summary>The phone as a controller.</summary>
public class QuarvVirtualControllerInputSource : Component
{
    public SceneObject Rayorigin = null!;

    internal void RecenterController() { }
}
