using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Sits under its target, which must be anchored the same way, and keeps facing the user.</summary>
public class QuarvToolTip : Component
{
    /// <summary>The gap between the target and the tooltip, in canvas units.</summary>
    public float offset;
    /// <summary>The side of its target that the tooltip is on.</summary>
    public Direction ToolTipDirection;
    /// <summary>Whether the tooltip keeps turning to face the user.</summary>
    public bool isLookAtCamera = true;

    /// <summary>The side of its target that a tooltip is on.</summary>
    public enum Direction
    {
        /// <summary>Above its target.</summary>
        Top,
        /// <summary>Below its target.</summary>
        Bottom,
    }

    /// <summary>What the tooltip is about; it is placed under it when it starts.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The part whose look-at constraint is pointed at the camera.</summary>
    public UiRect? ContentParent { get; set; }

    /// <summary>Shows the tooltip.</summary>
    public void ShowTooltip() => Owner.Active = true;

    /// <summary>Hides the tooltip.</summary>
    public void HideTooltip() => Owner.Active = false;

    /// <summary>Where the tooltip goes under an object's rectangle, by the offset; zero, with a log line, for an object without one.</summary>
    public Vec2 GetOffsetPosition(SceneObject transform)
    {
        if (transform.Get<UiRect>() is { } rect)
            return rect.Offset + Vec2.Down * (rect.Size.Y + offset);

        Log.Info("Bounding box missing");
        return Vec2.Zero;
    }

    /// <summary>The corner of a rectangle nearest a target.</summary>
    public Vec3 GetPointClosestToTarget(SceneObject target, UiRect contentRect)
    {
        var corners = new Vec3[4];
        contentRect.GetWorldCorners(corners);
        return corners.MinBy(corner => Vec3.Distance(corner, target.Position));
    }

    /// <summary>Does nothing.</summary>
    public void UpdateAnchorsWithDirection(Direction direction) { }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (Target.Exists())
            MapTooltipToGameobject(Target, Get<UiRect>() ?? throw new InvalidOperationException("RectTransform Missing"));
        else
            QuarvLogHandler.LogError("ZuvoGlass : target not set");
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (!isLookAtCamera || QuarvCameraUtility.Main?.Owner is not { } head)
            return;

        Owner.LookAt(Owner.Position + head.Forward, Quat.Euler(head.Rotation.X, head.Rotation.Y, 0) * Vec3.Up);
    }

    private void MapTooltipToGameobject(SceneObject target, UiRect rect)
    {
        if (QuarvCameraUtility.Main is not { } camera)
            return;

        rect.Offset = GetOffsetPosition(target);
        if (ContentParent?.Get<LookAt>() is not { } constraint)
            return;

        constraint.Sources.Add((camera.Owner, 1));
        constraint.Enabled = true;
    }
}
