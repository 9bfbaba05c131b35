using QuarvSDK;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Controls;

/// <summary>What it takes to put a hand-held pointer's cursor under the mouse.</summary>
internal sealed class MouseAim
{
    private const float OpenAir = 10f;

    /// <summary>How far past an edge the hand aims, in pixels, so that it hits what it is aimed at.</summary>
    private const float EdgeMargin = 1.5f;

    private const int Halvings = 8;

    private float depth = OpenAir;

    /// <summary>What the SDK puts on top of the rotation that a controller reports.</summary>
    public static Quat CorrectionOf(QuarvHandheldInputSource source) =>
        (QuarvTrackerManager.Instance is { IsLocalRig: true } && source.Owner.Parent is { } parent ? parent.Rotation : Quat.Identity)
        * source.recenteredCorrection;

    /// <summary>How far away the first thing on the eye's ray is; during a grab, how far it was when the grab began.</summary>
    public float DepthAlong(Ray ray)
    {
        if (QuarvPointerManager.Instance is not { FocusLocked: true })
            depth = HitDistance(ray, OpenAir) ?? OpenAir;
        return depth;
    }

    /// <summary>
    /// The point that a hand at <paramref name="hand"/> should aim at, for its cursor to show where the eye's ray goes.
    /// Where the eye sees past everything but the hand does not, as through a gap seen from the side, no aim can put the cursor
    /// there; it goes to the nearest edge of what is in the way instead of to wherever the hand's ray ends.
    /// </summary>
    public Vec3 PointFor(Camera eye, Ray ray, Vec3 hand)
    {
        var point = ray.At(DepthAlong(ray));
        var toPoint = new Ray(hand, point - hand);
        if (depth < OpenAir || QuarvPointerManager.Instance is { FocusLocked: true }
            || HitDistance(toPoint, Vec3.Distance(hand, point) - 0.01f) is not { } blocked)
            return point;

        var pixelAngle = eye.PixelSizeAt(eye.Owner.Position + eye.Owner.Forward);
        var offset = (toPoint.At(blocked) - ray.Origin).Normalized - ray.Direction;
        var (right, up) = (eye.Owner.Right * Vec3.Dot(offset, eye.Owner.Right), eye.Owner.Up * Vec3.Dot(offset, eye.Owner.Up));
        (Vec3 Direction, float Angle)? nearest = null;
        foreach (var way in (Vec3[])[offset, right.Normalized * offset.Length, up.Normalized * offset.Length])
        {
            if (EdgeAlong(ray, way) is { } share && share * way.Length < (nearest?.Angle ?? float.MaxValue))
                nearest = (ray.Direction + way * MathF.Min(1, share + EdgeMargin * pixelAngle / way.Length), share * way.Length);
        }

        if (nearest is not { Direction: var direction })
            return point;

        var edge = new Ray(ray.Origin, direction);
        depth = HitDistance(edge, OpenAir) ?? OpenAir;
        return edge.At(depth);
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

    /// <summary>How far along the ray, from none to all of the way, the eye first sees something; none when it never does.</summary>
    private static float? EdgeAlong(Ray ray, Vec3 way)
    {
        if (way == Vec3.Zero || HitDistance(new Ray(ray.Origin, ray.Direction + way), OpenAir) is null)
            return null;

        var (clear, hit) = (0f, 1f);
        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (clear + hit) / 2;
            if (HitDistance(new Ray(ray.Origin, ray.Direction + way * middle), OpenAir) is null)
                clear = middle;
            else
                hit = middle;
        }

        return hit;
    }

    private static float? HitDistance(Ray ray, float within)
    {
        var nearest = MathF.Min(Canvas.DistanceAlong(ray) ?? float.MaxValue, Raycasts.Nearest(ray, out var hit, within) ? hit.Distance : float.MaxValue);
        return nearest <= within ? nearest : null;
    }
}
