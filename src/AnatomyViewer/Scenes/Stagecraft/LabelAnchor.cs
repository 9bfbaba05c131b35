namespace AnatomyViewer;

/// <summary>One of the places on a structure that its label can point at, each on a face that shows from another side.</summary>
internal sealed class LabelAnchor
{
    // Where the mark stands from the point, in their part's frame; zero while it stands on the point.
    private Vec3 shift;
    private bool shifted;

    public LabelAnchor(SceneObject point, Structure? surface)
    {
        (Point, Surface) = (point, surface);
        Mark = new SceneObject("Mark", point.Parent);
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

    /// <summary>Where the eye was, in the anchor's frame, when something last stood in front of it.</summary>
    public Vec3? CoveredFrom { get; set; }

    /// <summary>When, in unscaled seconds, something last stood in front of it.</summary>
    public float CoveredAt { get; set; }

    /// <summary>Where the eye was, in the anchor's frame, when its structure showed only as a sliver near it.</summary>
    public Vec3? ThinFrom { get; set; }

    /// <summary>Whether the mark stands off the point.</summary>
    public bool Shifted => shifted;

    /// <summary>Stands the mark at a point of the structure, facing along its normal there.</summary>
    public void Shift(Vec3 position, Vec3 normal)
    {
        (Mark.Position, Mark.Forward) = (position, -normal);
        (shift, shifted) = (Mark.LocalPosition - Point.LocalPosition, true);
    }

    /// <summary>Brings the mark back onto the point.</summary>
    public void Settle()
    {
        (shift, shifted) = (Vec3.Zero, false);
        Follow();
    }

    /// <summary>Keeps the mark with the point, should the point move.</summary>
    public void Follow()
    {
        var position = Point.LocalPosition + shift;
        if (Mark.LocalPosition != position)
            Mark.LocalPosition = position;
        if (!shifted && Mark.LocalRotation != Point.LocalRotation)
            Mark.LocalRotation = Point.LocalRotation;
    }
}
