namespace Quarv.Engine;

/// <summary>Draws a mesh with a material at its object's pose.</summary>
public sealed class MeshView : Drawable
{
    private Material? material;
    private bool ownsMaterial;

    /// <summary>The mesh to draw; nothing is drawn without one.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material, which other views may share; a white lit one until it is set.</summary>
    public Material Material
    {
        get => material ??= new Material(Shader.Lit);
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>The material, first copied so that changing it affects this view alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (Material.Copy(), true);
            return Material;
        }
    }

    /// <summary>Multiplies the material's colour; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The animated shape that is drawn in place of <see cref="Mesh"/>.</summary>
    internal Mesh? Posed { get; set; }

    /// <summary>The shape as it is drawn now: <see cref="Mesh"/> with its animation's morphs applied, where it has any.</summary>
    public Mesh? Drawn => Posed ?? Mesh;

    /// <inheritdoc/>
    protected override bool IsFlat => Mesh is { } mesh && mesh.Bounds.Size.Z < 1e-6f;

    /// <inheritdoc/>
    protected override Vec3 Center => Owner.PointToWorld(Mesh?.Bounds.Center ?? Vec3.Zero);

    /// <inheritdoc/>
    protected internal override void Collect(DrawList list)
    {
        if (Drawn is not { } mesh || Tint.A <= 0)
            return;
        var toWorld = Owner.LocalToWorld;
        if (list.CanSee(mesh.Bounds, toWorld))
            list.Add(mesh, Material, toWorld, Tint);
    }
}
