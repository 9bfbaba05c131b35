/*
 * Switches the skeleton through the inherited tmp, which holds the next press's state.
 */
namespace AnatomyViewer;

/// <summary>The skeleton and its labels.</summary>
public class SkeletonScene : LabelledScene
{
    public SceneObject Skeleton = null!;

    public void ShowSkeleton() => Toggle(ref tmp, Skeleton);

    public override void Reset() => Show(true, Skeleton);
}
