/*
 * Moves its object each frame according to followType, and turns it to the head once startFollow
 * is set, which ControllerHandle does. Docking also waits for that flag. It lets the panel rest
 * until the look point strays too far, then glides for as long as centringLeft lasts. Approach
 * does the moving and carries velocity and pitchDrop from one frame to the next.
 */
namespace AnatomyViewer;

/// <summary>Keeps a panel in front of the head. Its object lies two levels below the rig's root and has a child "UIPanel".</summary>
public class Follower : Component
{
    private const float FollowSpeed = 12f;
    private const float TillCenter = 0.5f;
    private const float ShortestGlideReach = 1.5f;
    private const float DegreesPerSecond = 35f;

    public FollowType followType = FollowType.DockFollow;
    public bool autoFollowDistance;
    public float followDistance = 1f;
    public Vec3 offset;
    public bool faceCamera = true;
    public Vec3 faceCameraOffset = new(0f, 180f, 0f);
    public float lazyFollow = 0.6f;
    public bool stickYLock = true;
    public bool startFollow;

    /// <summary>How far, in metres, the look point may stray from a docked panel before it follows.</summary>
    public float valueRotation = 0.6f;

    private SceneObject? rigRoot;
    private float centringLeft;
    private float restingLaziness;
    private float pitchDrop;
    private Vec3 velocity;

    public enum FollowType
    {
        DontFollow,
        StrictFollow,
        LazyFollow,
        DockFollow,
    }

    private static SceneObject? Head => QuarvTrackerManager.Instance?.GetHeadTransform();

    protected override void OnStarted()
    {
        // Approach reads the tilt of this object, two levels up; without it the tilt counts as 0.
        rigRoot = Owner.Parent?.Parent;
        (restingLaziness, startFollow, centringLeft) = (lazyFollow, false, TillCenter);
        QuarvInputManager.Instance?.AddGlobalListener(Owner);
        if (autoFollowDistance && Head is { } head)
            followDistance = Vec3.Distance(head.Position, Owner.Position);
        Owner.Find("UIPanel")?.Angles += faceCameraOffset;
    }

    protected override void OnFrame()
    {
        if (Head is not { } head)
            return;

        var ahead = head.DirectionToWorld(offset + Vec3.Forward * followDistance);
        if (followType == FollowType.StrictFollow)
            Owner.LocalPosition = ahead;
        else if (followType == FollowType.LazyFollow)
            Owner.LocalPosition = Vec3.Lerp(Owner.LocalPosition, ahead, FollowSpeed / 360f);
        else if (followType == FollowType.DockFollow && stickYLock && startFollow)
            Dock(head);

        if (faceCamera && startFollow)
            Owner.LookAt(head.Position);
    }

    private void Dock(SceneObject head)
    {
        centringLeft -= Clock.UnscaledDeltaTime;
        var distance = followDistance - pitchDrop;
        // Only the level part of the gaze counts, so looking steeply up or down shortens the
        // reach: 2 metres at 45 degrees leave 1.41, too little to glide.
        var reach = (head.Forward * distance).OnPlane(Vec3.Up);
        var stray = Vec3.Distance(Owner.Position, head.Position + reach);
        var mayGlide = reach.Length > ShortestGlideReach;
        // Each frame beyond the limit refills the half second, so the glide goes on that long
        // after the panel is back within it.
        if (mayGlide && stray > valueRotation)
            centringLeft = TillCenter;

        if (mayGlide && centringLeft > 0f)
        {
            // A panel farther off than the follow distance gets no smoothing time, so that it
            // catches up quickly.
            Approach(head, stray > distance ? 0f : restingLaziness);
            Owner.Rotation = Quat.TurnTowards(Owner.Rotation, head.Rotation, DegreesPerSecond * Clock.DeltaTime);
        }
        else if (stray > 2f * valueRotation)
        {
            // Without a glide, only twice the permitted stray, 1.2 metres by default, brings the
            // panel back.
            Approach(head, smoothTime: 0f);
        }
    }

    private void Approach(SceneObject head, float smoothTime)
    {
        var ahead = head.PointToWorld(Vec3.Forward * (followDistance - pitchDrop));
        // With a rig tilted by 30 degrees and a distance of 2, the drop is 0.577 × 2 × 0.5, about
        // 0.58. The point ahead was taken with the previous drop.
        pitchDrop = MathF.Tan((rigRoot?.Angles.X ?? 0f) * Scalar.ToRadians) * followDistance * 0.5f;
        lazyFollow = smoothTime;
        // The height comes from the head's position and not its gaze, so nodding does not lift or
        // lower the panel.
        var target = ahead with { Y = head.Position.Y - pitchDrop } + offset;
        Owner.Position = Vec3.SmoothDamp(Owner.Position, target, ref velocity, lazyFollow, Clock.DeltaTime);
    }
}
