namespace AnatomyViewer;

/// <summary>One of the places on a structure that its label can point at, each on a face that shows from another side.</summary>
internal sealed class LabelAnchor
{
    // Both ride the surface as it is drawn, beat and all; the mark its own triangle once it stands off the point.
    private readonly SurfacePin? pin;
    private readonly SurfacePin? markPin;
    private bool shifted;

    public LabelAnchor(SceneObject point, Structure? surface)
    {
        (Point, Surface) = (point, surface);
        Mark = new SceneObject("Mark", point.Parent);
        if (surface is { View.Mesh: not null })
            (pin, markPin) = (new SurfacePin(point, surface), new SurfacePin(Mark, surface));
        Follow();
    }

    /// <summary>Lies on the structure, with its forward axis along the surface's normal.</summary>
    public SceneObject Point { get; }

    /// <summary>
    /// Where the dot stands: on the point, or near it where the structure fills the ring round the dot, which a sliver of the
    /// structure beside another does not. Like the point, it lies on the structure with its forward axis into the surface.
    /// </summary>
    public SceneObject Mark { get; }

    /// <summary>The structure that it lies on.</summary>
    public Structure? Surface { get; }

    /// <summary>Where the eye was, as <see cref="SeenFrom"/> gives it, when something last stood in front of it.</summary>
    public Vec3? CoveredFrom { get; set; }

    /// <summary>When, in unscaled seconds, something last stood in front of it.</summary>
    public float CoveredAt { get; set; }

    /// <summary>Where the eye was, as <see cref="SeenFrom"/> gives it, when its structure showed only as a sliver near it.</summary>
    public Vec3? ThinFrom { get; set; }

    /// <summary>Whether the mark stands off the point.</summary>
    public bool Shifted => shifted;

    /// <summary>Where the point is while the surface under it rests, which a beat does not move.</summary>
    public Vec3 AtRest => pin?.AtRest ?? Point.Position;

    /// <summary>Where the mark is while the surface under it rests.</summary>
    public Vec3 MarkAtRest => shifted ? markPin?.AtRest ?? Mark.Position : AtRest;

    /// <summary>How far, in world space, the surface has carried the point or the mark from where it rests; 0 for one that stands still.</summary>
    public float Travel => MathF.Max(pin?.Travel ?? 0, markPin?.Travel ?? 0);

    /// <summary>When, in unscaled seconds, the surface under it last moved; never, for one that stands still.</summary>
    public float MovedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// The direction to an eye in the frame of the part that the anchor lies on, from where the point rests: it turns with the
    /// models but not with the beat, nor wherever the mark goes.
    /// </summary>
    public Vec3 SeenFrom(Vec3 eye) => (Point.Parent ?? Point).DirectionToLocal(eye - AtRest);

    /// <summary>Stands the mark at a point of the structure as it is drawn now, facing along its normal there.</summary>
    public void Shift(Vec3 position, Vec3 normal)
    {
        (Mark.Position, Mark.Forward, shifted) = (position, -normal, true);
        markPin?.Repin();
    }

    /// <summary>Brings the mark back onto the point.</summary>
    public void Settle()
    {
        shifted = false;
        Follow();
    }

    /// <summary>Moves the point, and the mark, with the surface as the model is drawn now.</summary>
    public void Follow()
    {
        if (pin?.Follow() == true)
            MovedAt = Clock.UnscaledTime;
        if (shifted)
        {
            markPin?.Follow();
            return;
        }

        if (Mark.LocalPosition != Point.LocalPosition)
            Mark.LocalPosition = Point.LocalPosition;
        if (Mark.LocalRotation != Point.LocalRotation)
            Mark.LocalRotation = Point.LocalRotation;
    }
}
