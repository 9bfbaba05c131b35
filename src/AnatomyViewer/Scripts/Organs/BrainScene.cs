/*
 * Switches the brain's labels and animators, while the base class keeps the narration button in
 * step with the sound. Starting and resetting both show the four parts.
 */
namespace AnatomyViewer;

/// <summary>The brain's four parts and six labels, and the animation that parts and rejoins them.</summary>
public class BrainScene : OrganScene
{
    public SceneObject BrainPart1 = null!, BrainPart2 = null!, BrainPart3 = null!, BrainPart4 = null!;
    public SceneObject label1 = null!, label2 = null!, label3 = null!, label4 = null!, label5 = null!, label6 = null!;
    public Animator brainAnim = null!;
    public Animator brainLabelAnim = null!;
    public bool labelstmp;

    private SceneObject[] Labels => [label1, label2, label3, label4, label5, label6];

    public void ShowBrain() => Show(true, BrainPart1, BrainPart2, BrainPart3, BrainPart4);

    /// <summary>
    /// The flag holds the next state, so from its default of false the first press hides the
    /// labels.
    /// </summary>
    public void ShowLabels() => Toggle(ref labelstmp, Labels);

    public void DisableLabels() => Show(false, Labels);

    public void AnimationToogle()
    {
        brainLabelAnim.Enabled = !brainLabelAnim.Enabled;
        brainAnim.Enabled = !brainAnim.Enabled;
    }

    public void DisableAnim() => brainAnim.Enabled = false;

    public override void Reset() => ShowBrain();

    protected override void OnStarted()
    {
        base.OnStarted();
        // Shows the pause button from the start; from the next frame on, OnFrame chooses by
        // whether the narration is playing.
        ShowNarrationButton(playing: true);
    }
}
