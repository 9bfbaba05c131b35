namespace AnatomyViewer;

/// <summary>One of the places on a structure that its label can point at, each on a face that shows from another side.</summary>
internal sealed class LabelAnchor(SceneObject point, HitMesh? surface, Exhibit exhibit)
{
    private readonly SurfacePin? pin = surface is { Mesh: { } shape } && exhibit.Drawing(surface) is ({ } view, var vertices)
        ? new SurfacePin(point, view, shape, vertices)
        : null;

    /// <summary>Lies on the structure, with its forward axis along the surface's normal.</summary>
    public SceneObject Point { get; } = point;

    /// <summary>The shape of the structure that it lies on, alone.</summary>
    public Collider? Surface { get; } = surface;

    /// <summary>Where the eye was, as <see cref="SeenFrom"/> gives it, when something last stood in front of it.</summary>
    public Vec3? CoveredFrom { get; set; }

    /// <summary>When, in unscaled seconds, something last stood in front of it.</summary>
    public float CoveredAt { get; set; }

    /// <summary>Where it is while the surface under it rests, which a beat does not move.</summary>
    public Vec3 AtRest => pin?.AtRest ?? Point.Position;

    /// <summary>When, in unscaled seconds, the surface under it last moved; never, for one that stands still.</summary>
    public float MovedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The direction to an eye in the frame of the part that the anchor lies on, which turns with the models but not with the beat.</summary>
    public Vec3 SeenFrom(Vec3 eye) => (Point.Parent ?? Point).DirectionToLocal(eye - Point.Position);

    /// <summary>Moves it with the surface as the model is drawn now, beat and all.</summary>
    public void Follow()
    {
        if (pin?.Follow() == true)
            MovedAt = Clock.UnscaledTime;
    }
}
