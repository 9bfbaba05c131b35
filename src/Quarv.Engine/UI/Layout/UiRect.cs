namespace Quarv.Engine.UI;

/// <summary>Gives an object a rectangle in its xy plane, hung by anchors in the rectangle of its parent.</summary>
/// <remarks>The object's local position is the pivot, so moving the object and setting <see cref="Offset"/> are the same thing.</remarks>
public sealed class UiRect : Component
{
    /// <summary>The point in the parent's space from which <see cref="Offset"/> counts.</summary>
    private Vec2 origin;

    /// <summary>Raised when <see cref="Area"/> has changed.</summary>
    public event Action? Resized;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set => Change(ref field, value); } = Vec2.Half;

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public Vec2 AnchorMax { get; set => Change(ref field, value); } = Vec2.Half;

    /// <summary>The point that stays put as it resizes, as a share of its own size.</summary>
    public Vec2 Pivot { get; set => Change(ref field, value); } = Vec2.Half;

    /// <summary>How much larger the rectangle is than the span between its anchors; its size while they coincide.</summary>
    public Vec2 ExtraSize { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The anchored position: where the pivot lies, counted from the anchors.</summary>
    public Vec2 Offset
    {
        get => Owner.LocalPosition.XY - origin;
        set => Owner.LocalPosition = new Vec3(origin.X + value.X, origin.Y + value.Y, Owner.LocalPosition.Z);
    }

    /// <summary>Its width and height.</summary>
    public Vec2 Size { get => Area.Size; set => ExtraSize = value - AnchorSpan; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The parent's rectangle, when it has one.</summary>
    public UiRect? Parent => Owner.Parent?.Get<UiRect>();

    private Vec2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.Size ?? Vec2.Zero);

    /// <summary>Whether the anchors lie apart on this axis, so that the size follows the parent's.</summary>
    public bool Stretches(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    /// <summary>Sets its length along an axis, keeping its anchors.</summary>
    public void SetLength(Axis axis, float length)
    {
        var extra = ExtraSize;
        extra[(int)axis] = length - AnchorSpan[(int)axis];
        ExtraSize = extra;
    }

    /// <summary>Puts the left or bottom edge at a coordinate of the parent's space.</summary>
    public void SetStart(Axis axis, float start)
    {
        var position = Owner.LocalPosition;
        position[(int)axis] = start - Area.Min[(int)axis];
        Owner.LocalPosition = position;
    }

    /// <summary>Writes the bottom left, top left, top right and bottom right corner.</summary>
    public void GetWorldCorners(Span<Vec3> corners)
    {
        corners[0] = Owner.PointToWorld(Area.Min);
        corners[1] = Owner.PointToWorld(new Vec2(Area.Left, Area.Top));
        corners[2] = Owner.PointToWorld(Area.Max);
        corners[3] = Owner.PointToWorld(new Vec2(Area.Right, Area.Bottom));
    }

    /// <summary>Where a screen point meets the rectangle's plane. Without a camera the point is a world x and y, cast along z.</summary>
    public bool PointAt(Vec2 screenPoint, Camera? camera, out Vec2 local)
    {
        var ray = camera.Exists() ? camera.ScreenRay(screenPoint) : new Ray(screenPoint, Vec3.Forward);
        var hit = new Plane(Owner.Forward, Owner.Position).Hit(ray, out var distance) || (!camera.Exists() && distance < 0);
        local = hit ? Owner.PointToLocal(ray.At(distance)).XY : default;
        return hit;
    }

    /// <summary>Whether a window point, seen through a camera, falls inside.</summary>
    public bool Contains(Vec2 screenPoint, Camera? camera) => PointAt(screenPoint, camera, out var local) && Area.Contains(local);

    /// <inheritdoc/>
    protected override void OnWake() => Follow(force: true);

    /// <inheritdoc/>
    protected override void OnActivated() => Layouts.MarkDirty(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Layouts.MarkDirty(this);

    /// <inheritdoc/>
    protected override void OnChildrenChanged() => Layouts.MarkDirty(this);

    // A new parent has already settled the position, so the offset gives way.
    /// <inheritdoc/>
    protected override void OnParentChanged()
    {
        origin = Origin();
        Follow(force: false);
    }

    private Vec2 Origin() => Parent is { } parent ? parent.Area.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    private void Change(ref Vec2 setting, Vec2 value)
    {
        if (setting.Equals(value))
            return;

        setting = value;
        if (Owner is not null)
            Follow(force: false);
    }

    /// <summary>Brings position and size in line with the anchors, and passes a change on to the children.</summary>
    private void Follow(bool force)
    {
        var (offset, before) = (Offset, origin);
        origin = Origin();
        if (!origin.Equals(before))
            Offset = offset;

        var size = AnchorSpan + ExtraSize;
        var area = new Rect(-Pivot * size, size);
        if (area == Area && !force)
            return;

        Area = area;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Follow(force: false);
        Owner.Revise();
        Layouts.MarkDirty(this);
        Resized?.Invoke();
    }
}
