namespace QuarvSDK.InputModule;

/// <summary>The physical controller.</summary>
public class QuarvControllerInputSource : Component
{
    public SceneObject Rayorigin = null!;
}
