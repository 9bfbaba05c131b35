namespace QuarvSDK.InputModule;

/// <summary>Turns its object to the user's head and scales it so that its units look like pixels, however far away it is.</summary>
internal sealed class SteadySize : Component
{
    protected override void OnFrameEnd()
    {
        if ((QuarvCameraUtility.Main ?? Camera.Main)?.Owner is not { } head)
            return;

        Owner.Rotation = head.Rotation;
        Owner.LocalScale = Vec3.One * Canvas.ScaleAt(MathF.Max(0.01f, Vec3.Dot(Owner.Position - head.Position, head.Forward)));
    }
}
