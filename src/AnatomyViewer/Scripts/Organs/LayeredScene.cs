namespace AnatomyViewer;

/// <summary>An organ scene that holds all four layers of the body.</summary>
public abstract class LayeredScene : OrganScene
{
    public SceneObject Skin = null!;
    public SceneObject Muscles = null!;
    public SceneObject Nerves = null!;
    public SceneObject Skeleton = null!;
}
