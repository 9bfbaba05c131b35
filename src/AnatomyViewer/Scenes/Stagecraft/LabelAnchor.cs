namespace AnatomyViewer;

/// <summary>One of the places on a structure that its label can point at, each on a face that shows from another side.</summary>
internal sealed class LabelAnchor(SceneObject point, Collider? surface)
{
    /// <summary>Lies on the structure, with its forward axis along the surface's normal.</summary>
    public SceneObject Point { get; } = point;

    /// <summary>The shape of the structure that it lies on, alone.</summary>
    public Collider? Surface { get; } = surface;

    /// <summary>Where the eye was, in the anchor's frame, when something last stood in front of it.</summary>
    public Vec3? CoveredFrom { get; set; }

    /// <summary>When, in unscaled seconds, something last stood in front of it.</summary>
    public float CoveredAt { get; set; }
}
