/*
 * Each switch inverts its flag and hands the result to its layer, so a flag holds the state just
 * applied, unlike those passed to Toggle, which hold the next one.
 */
namespace AnatomyViewer;

/// <summary>The whole body, with a switch for each layer.</summary>
public class BodyManipulation : LayeredScene
{
    public bool tmpSkin = true;
    public bool tmpMuscles = true;
    public bool tmpNerves = true;
    public bool tmpSkeleton = true;

    public void ShowSkin() => Skin.Active = tmpSkin = !tmpSkin;

    public void ShowMuscles() => Muscles.Active = tmpMuscles = !tmpMuscles;

    public void ShowNerves() => Nerves.Active = tmpNerves = !tmpNerves;

    public void ShowSkeleton() => Skeleton.Active = tmpSkeleton = !tmpSkeleton;

    public override void Reset() => Show(true, Skin, Muscles, Nerves, Skeleton);
}
