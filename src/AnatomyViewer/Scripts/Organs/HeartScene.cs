/*
 * Switches the heart through the inherited tmp, which holds the next state, and its beat through
 * the animator.
 */
namespace AnatomyViewer;

/// <summary>The heart, its labels and its beat.</summary>
public class HeartScene : LabelledScene
{
    public SceneObject Heart = null!;
    public Animator heartAnim = null!;

    public void ShowMuscles() => Toggle(ref tmp, Heart);

    public void AnimationToogle() => heartAnim.Enabled = !heartAnim.Enabled;

    public override void Reset() => Show(true, Heart);
}
