namespace QuarvSDK.InputModule;

/// <summary>Keeps its object straight ahead of the user's head.</summary>
internal sealed class HeadLocked(float distance) : Component
{
    protected override void OnActivated() => OnFrameEnd();

    protected override void OnFrameEnd()
    {
        if ((QuarvCameraUtility.Main ?? Camera.Main)?.Owner is { } head)
            (Owner.Position, Owner.Rotation) = (head.Position + head.Forward * distance, head.Rotation);
    }
}
