using QuarvSDK;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Controls;

/// <summary>What it takes to put a hand-held pointer's cursor under the mouse.</summary>
internal sealed class MouseAim
{
    private const float OpenAir = 10f;

    private float depth = OpenAir;

    /// <summary>What the SDK puts on top of the rotation that a controller reports.</summary>
    public static Quat CorrectionOf(QuarvHandheldInputSource source) =>
        (QuarvTrackerManager.Instance is { IsLocalRig: true } && source.Owner.Parent is { } parent ? parent.Rotation : Quat.Identity)
        * source.recenteredCorrection;

    /// <summary>How far away the first thing on the eye's ray is; during a grab, how far it was when the grab began.</summary>
    public float DepthAlong(Ray ray)
    {
        if (QuarvPointerManager.Instance is not { FocusLocked: true })
            depth = MathF.Min(Canvas.DistanceAlong(ray) ?? OpenAir, Raycasts.Nearest(ray, out var hit, OpenAir) ? hit.Distance : OpenAir);
        return depth;
    }

    /// <summary>The editor's own aim is exact at one depth and before any recenter, so its settings are kept up to date.</summary>
    public void TuneEditor()
    {
        if (QuarvInteractionManager.Instance?.GetCurrentSource() is not QuarvHandheldInputSource source
            || source.Get<QuarvMoveWithMouse>() is not { } aim
            || QuarvCameraUtility.Main is not { } camera)
            return;

        aim.distance = DepthAlong(camera.ScreenRay(Mouse.Position));
        aim.yRotationOffset = CorrectionOf(source).Angles.Y;
    }
}
