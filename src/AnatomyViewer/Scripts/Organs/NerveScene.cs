namespace AnatomyViewer;

/// <summary>The blood vessels and their labels; arteries and veins switch together.</summary>
public class NerveScene : LabelledScene
{
    public SceneObject Artries = null!;
    public SceneObject Veins = null!;

    public void ShowSkeleton() => Toggle(ref tmp, Artries, Veins);

    public override void Reset() => Show(true, Artries, Veins);
}
