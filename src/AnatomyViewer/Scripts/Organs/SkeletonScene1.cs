/*
 * Hands its panel and cylinder to IntroScene, which shows them until the next button is pressed.
 */
namespace AnatomyViewer;

/// <summary>The introduction to the skeleton.</summary>
public class SkeletonScene1 : IntroScene
{
    public required SceneObject skeletonPanel;
    public required SceneObject skeletonCylinder;

    protected override SceneObject Panel => skeletonPanel;

    protected override SceneObject Cylinder => skeletonCylinder;
}
