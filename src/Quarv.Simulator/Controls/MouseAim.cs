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

    /// <summary>How much nearer than what it aims at the hand's ray may end before that counts as blocked, in metres.</summary>
    private const float Tolerance = 0.01f;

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
    /// Where the hand cannot see what the eye sees, as through a gap or just past an edge, no aim can put the cursor there; it goes
    /// to the nearest place that the hand can point at, instead of to wherever the blocked ray happens to end.
    /// </summary>
    public Vec3 PointFor(Camera eye, Ray ray, Vec3 hand)
    {
        if (QuarvPointerManager.Instance is { FocusLocked: true })
            return ray.At(depth);

        var (reached, point, blocker) = Look(ray, hand);
        if (!reached)
            point = NearestEdge(eye, ray, hand, blocker) ?? point;
        depth = Vec3.Distance(ray.Origin, point);
        return point;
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

    /// <summary>What the eye sees along a ray, and whether the hand can point at it past everything else.</summary>
    private static (bool Reached, Vec3 Point, Vec3 Blocker) Look(Ray ray, Vec3 hand)
    {
        var point = ray.At(HitDistance(ray, OpenAir) ?? OpenAir);
        var toPoint = new Ray(hand, point - hand);
        return HitDistance(toPoint, Vec3.Distance(hand, point) - Tolerance) is { } blocked
            ? (false, point, toPoint.At(blocked))
            : (true, point, point);
    }

    /// <summary>Looks for the nearest point that the hand can reach: towards the blocker, across, up or down, and away from it.</summary>
    private static Vec3? NearestEdge(Camera eye, Ray ray, Vec3 hand, Vec3 blocker)
    {
        var pixelAngle = eye.PixelSizeAt(eye.Owner.Position + eye.Owner.Forward);
        var offset = (blocker - ray.Origin).Normalized - ray.Direction;
        var (right, up) = (eye.Owner.Right * Vec3.Dot(offset, eye.Owner.Right), eye.Owner.Up * Vec3.Dot(offset, eye.Owner.Up));
        var nearest = Nearer(null, ray, offset, hand, pixelAngle);
        nearest = Nearer(nearest, ray, right.Normalized * offset.Length, hand, pixelAngle);
        nearest = Nearer(nearest, ray, up.Normalized * offset.Length, hand, pixelAngle);
        nearest = Nearer(nearest, ray, -offset, hand, pixelAngle);
        return nearest is { Direction: var direction } ? Look(new Ray(ray.Origin, direction), hand).Point : null;
    }

    /// <summary>The nearer of the best so far and the edge along this way, aimed a little past the edge.</summary>
    private static (Vec3 Direction, float Angle)? Nearer((Vec3 Direction, float Angle)? best, Ray ray, Vec3 way, Vec3 hand, float pixelAngle)
    {
        if (EdgeAlong(ray, way, hand) is not { } share || share * way.Length >= (best?.Angle ?? float.MaxValue))
            return best;

        return (ray.Direction + way * MathF.Min(1, share + EdgeMargin * pixelAngle / way.Length), share * way.Length);
    }

    /// <summary>How far along a way, from none to all of it, the hand can first reach what the eye sees; none when it never can.</summary>
    private static float? EdgeAlong(Ray ray, Vec3 way, Vec3 hand)
    {
        if (way == Vec3.Zero || !Look(new Ray(ray.Origin, ray.Direction + way), hand).Reached)
            return null;

        var (blocked, reached) = (0f, 1f);
        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (blocked + reached) / 2;
            if (Look(new Ray(ray.Origin, ray.Direction + way * middle), hand).Reached)
                reached = middle;
            else
                blocked = middle;
        }

        return reached;
    }

    private static float? HitDistance(Ray ray, float within)
    {
        var nearest = MathF.Min(Canvas.DistanceAlong(ray) ?? float.MaxValue, Raycasts.Nearest(ray, out var hit, within) ? hit.Distance : float.MaxValue);
        return nearest <= within ? nearest : null;
    }
}
