namespace AnatomyViewer;

/// <summary>Puts its object back in the world pose that it started in.</summary>
public class ResetPosition : Component
{
    public Vec3 originalPos;
    public Quat originalrotation = Quat.Identity;

    public void Reset() => (Owner.Position, Owner.Rotation) = (originalPos, originalrotation);

    protected override void OnStarted() => (originalPos, originalrotation) = (Owner.Position, Owner.Rotation);
}
