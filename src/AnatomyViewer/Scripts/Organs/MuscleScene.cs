/*
 * Switches the muscles through the inherited tmp, which holds the next press's state.
 */
namespace AnatomyViewer;

/// <summary>The muscles and their labels.</summary>
public class MuscleScene : LabelledScene
{
    public SceneObject Muscles = null!;

    public void ShowMuscles() => Toggle(ref tmp, Muscles);

    public override void Reset() => Show(true, Muscles);
}
