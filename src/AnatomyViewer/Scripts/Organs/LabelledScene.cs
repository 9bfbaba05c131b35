namespace AnatomyViewer;

/// <summary>An organ scene whose model and whose labels each switch as a whole.</summary>
public abstract class LabelledScene : OrganScene
{
    public SceneObject labels = null!;
    public bool tmp;
    public bool labelstmp;

    public void ShowLabels() => Toggle(ref labelstmp, labels);
}
