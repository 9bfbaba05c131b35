namespace AnatomyViewer;

/// <summary>Models on show behind the stage's canvas, sized to an area of it and turned by dragging.</summary>
internal sealed class Exhibit
{
    /// <summary>Far enough behind the panels for no part of a model to come through them.</summary>
    private const float Distance = 3f;

    private readonly Stage stage;
    private readonly SceneObject centred;
    private readonly List<(HitMesh Surface, MeshView View)> surfaces = [];

    // Each surface's structures, by their index in its mesh's; one for a mesh that names none.
    private readonly Dictionary<HitMesh, Structure?[]> structures = [];
    private Bounds? bounds;

    /// <param name="yaw">The turn that the model starts with, and that a reset goes back to.</param>
    public Exhibit(Stage stage, float yaw = 0f)
    {
        this.stage = stage;
        Pose = stage.Root.Child("Pose");
        Pose.LocalAngles = new Vec3(0f, yaw, 0f);
        Reset = Pose.Add<ResetPosition>().Reset;

        Mount = stage.Root.Child("Exhibit");
        Mount.Add(new HitBox { Size = Vec3.Zero });
        Turning = Mount.Child("Turntable");
        centred = Turning.Child("Models");
        Mount.Add(new Turntable(Pose, Turning));
    }

    /// <summary>Turn this to turn the models; they follow it smoothly.</summary>
    public SceneObject Pose { get; }

    /// <summary>Stands still at the models' centre, one unit to a metre of the body.</summary>
    public SceneObject Mount { get; }

    public SceneObject Turning { get; }

    public Action Reset { get; }

    /// <summary>Every drawn part of the models, with the one shape that rays meet, whatever structures it holds.</summary>
    public IReadOnlyList<(HitMesh Surface, MeshView View)> Surfaces => surfaces;

    public Vec3 ModelSize => bounds?.Size ?? Vec3.One;

    /// <summary>About how far ahead the surfaces that face the user lie, in metres.</summary>
    public float NearSide => Distance - 0.3f * MathF.Min(ModelSize.X, ModelSize.Z) * Mount.LocalScale.X;

    /// <summary>The canvas area that the models fill.</summary>
    public Rect Area { get; private set; }

    /// <summary>Adds a model; the first one decides the framing. One that cannot be read leaves an empty object.</summary>
    /// <param name="merged">Draws it in one call, at the price of its parts no longer switching singly.</param>
    public SceneObject Add(string key, bool merged = false)
    {
        if (stage.Library.Model(key) is not { } model)
            return centred.Child(key);

        bounds ??= model.Bounds;
        centred.LocalPosition = -bounds.Value.Center;
        var placed = model.Create(centred, merged);
        foreach (var view in placed.GetAllInChildren<MeshView>())
            Keep(view);

        return placed;
    }

    /// <summary>The structure that a ray met, told by the triangle that it met on a surface; none for another collider.</summary>
    public Structure? StructureMet(in RayHit hit)
    {
        if (hit.Collider is not HitMesh surface || !structures.TryGetValue(surface, out var named))
            return null;
        if (surface.Mesh?.Structures is not { } parts)
            return named[0];
        return (uint)hit.Triangle < (uint)parts.OfTriangle.Length ? named[parts.OfTriangle[hit.Triangle]] : null;
    }

    /// <summary>
    /// The structure that an anchor lies on: the one named by its label, or its part, among the structures of the mesh that
    /// draws it; or that whole mesh.
    /// </summary>
    public Structure? StructureOf(SceneObject anchor, string label)
    {
        for (var part = anchor.Parent; part is not null; part = part.Parent)
        {
            List<Structure> drawn = [.. surfaces.Where(surface => surface.View.Owner == part).SelectMany(surface => structures[surface.Surface]).OfType<Structure>()];
            if (drawn.Count > 0)
            {
                return drawn.Find(structure => structure.Name == label) ?? drawn.Find(structure => structure.Name == anchor.Parent!.Name)
                    ?? (drawn.Count == 1 ? drawn[0] : null);
            }
        }

        return null;
    }

    /// <summary>
    /// Gives a drawn mesh the one shape that rays meet. Its structures share it, rather than each having a shape of its own that
    /// every ray in the scene would test, and that building the scene would have to cut out of the mesh.
    /// </summary>
    private void Keep(MeshView view)
    {
        // Rays meet a beating heart where it is drawn.
        var surface = view.Owner.Add(new HitMesh { Mesh = view.Mesh });
        surface.Follow(view);
        surfaces.Add((surface, view));
        if (view.Mesh?.Structures is not { } named)
        {
            structures[surface] = [new Structure("", surface, view, -1)];
            return;
        }

        // A structure without triangles cannot be met, and is not one that a label may lie on.
        var counts = new int[named.Names.Count];
        foreach (var index in named.OfTriangle)
            counts[index]++;
        structures[surface] = [.. named.Names.Select((name, index) => counts[index] > 0 ? new Structure(name, surface, view, index) : null)];
    }

    /// <summary>Makes the models as large as fits into an area of the canvas, however they are turned about the vertical.</summary>
    public void Fill(Rect area)
    {
        var girth = MathF.Max(ModelSize.X, ModelSize.Z);
        var unitsPerMetre = MathF.Min(area.Height / ModelSize.Y, area.Width / girth);
        var canvas = stage.Canvas.Owner;
        Mount.Position = canvas.PointToWorld(area.Center) * (Distance / Stage.Distance);

        // What bulges towards the eye looks larger than it would in the middle plane.
        var scale = canvas.LocalScale.X * unitsPerMetre * Distance / Stage.Distance;
        var bulge = 1f + 0.3f * MathF.Min(ModelSize.X, ModelSize.Z) * scale / Distance;
        Mount.LocalScale = Vec3.One * (scale / bulge);
        var size = new Vec2(girth, ModelSize.Y) * unitsPerMetre;
        Area = new Rect(area.Center - size / 2f, size);

        // A pane through the middle, so that a drag may also begin between two bones or beside a vessel.
        Mount.Require<HitBox>().Size = new Vec3(area.Width, area.Height, 1f) * (bulge / unitsPerMetre);
    }
}
