/*
 * Hands its panel and cylinder to IntroScene, which later swaps both for the closing panel.
 */
namespace AnatomyViewer;

/// <summary>The introduction to the heart.</summary>
public class HeartScene1 : IntroScene
{
    public required SceneObject heartPanel;
    public required SceneObject heartCylinder;

    protected override SceneObject Panel => heartPanel;

    protected override SceneObject Cylinder => heartCylinder;
}
