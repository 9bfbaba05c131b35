namespace QuarvSDK;

/// <summary>Follows the head.</summary>
public class QuarvTracker : Component
{
    public SceneObject? GetRecenterPoint() => null;
}
