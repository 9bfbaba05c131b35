using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>What one camera, or the screen overlay, is about to draw.</summary>
public sealed class DrawList
{
    // Panels in one plane must tie, not flicker with rounding errors.
    private const float DistanceStepsPerMetre = 10_000;

    // A coarser level may stray by this much of a pixel, which nobody can tell from the full shape.
    private const float LevelTolerancePixels = 0.5f;

    private readonly List<DrawItem> items = [];
    private Matrix4x4[] worldToClip = new Matrix4x4[2];
    private (Vec3 Eye, Vec3 Forward, float PixelsAtOneMetre)[] sights = new (Vec3, Vec3, float)[2];
    private int views;
    private int currentViews;
    private Drawable current = null!;
    private float? currentDistance;

    internal DrawList()
    {
    }

    /// <summary>The camera that is drawing, or null for the screen overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Where the camera looks from: between the eyes when a side-by-side pair shares the list.</summary>
    public Vec3 Viewpoint { get; private set; }

    /// <summary>
    /// Draws a mesh, or a range of its indices. A whole mesh may draw from its coarsest level that strays by less than half a pixel
    /// in every view that shows it. The mesh and material must stay as they are until the camera has drawn.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color? tint = null, int firstIndex = 0, int? indexCount = null)
    {
        var count = indexCount ?? mesh.Indices.Count - firstIndex;
        if (count <= 0 || mesh.IsDestroyed)
            return;
        if (indexCount is null && firstIndex == 0 && Camera is not null
            && LevelFor(mesh, toWorld, sights.AsSpan(0, views), currentViews, Camera.NearPlane) is { } level)
            (firstIndex, count) = (mesh.Indices.Count + level.FirstIndex, level.IndexCount);

        var color = tint ?? Color.White;
        var onTop = current.OnTop || Camera is null;
        var opaque = !onTop && !material.IsTransparent && color.A * material.Color.A >= 1;
        currentDistance ??= Camera is null ? 0 : MathF.Round(current.DistanceFrom(Viewpoint) * DistanceStepsPerMetre);

        // Opaque meshes go near to far, so that hidden pixels are never shaded.
        var order = opaque
            ? new DrawOrder(0, 0, 0, currentDistance.Value, items.Count)
            : new DrawOrder(onTop ? 2 : 1, current.SortingLayer, current.SortingOrder, -currentDistance.Value, items.Count);
        items.Add(new DrawItem(mesh, material, toWorld, color, firstIndex, count)
        {
            IsOpaque = opaque,
            OnTop = onTop,
            Order = order,
            Views = currentViews,
        });
    }

    /// <summary>False when a box lies wholly outside the view, or outside both views of a side-by-side pair that show its object.</summary>
    public bool CanSee(Bounds local, in Matrix4x4 toWorld)
    {
        for (var i = 0; i < views; i++)
        {
            if ((currentViews & (1 << i)) != 0 && !new ClipBox(local, toWorld * worldToClip[i]).IsOutside)
                return true;
        }

        return false;
    }

    /// <summary>
    /// What the camera sees in one view, or in the two views of a pair that shares one list, sorted from their midpoint. Each
    /// item names the views whose layers hold its object.
    /// </summary>
    internal ReadOnlySpan<DrawItem> Gather(Camera? camera, ReadOnlySpan<View> from)
    {
        items.Clear();
        Camera = camera;
        views = from.Length;
        if (worldToClip.Length < views)
            (worldToClip, sights) = (new Matrix4x4[views], new (Vec3, Vec3, float)[views]);
        var viewpoint = Vec3.Zero;
        for (var i = 0; i < views; i++)
        {
            ref readonly var view = ref from[i];
            worldToClip[i] = view.WorldToView * view.Projection;
            viewpoint += view.Eye / views;
            sights[i] = SightOf(view);
        }

        Viewpoint = viewpoint;
        for (var i = 0; i < Drawing.Drawables.Count; i++)
        {
            (current, currentDistance) = (Drawing.Drawables[i], null);
            currentViews = camera is null ? 1 : ViewsShowing(current.Owner.Layer, from);
            if (camera is null ? current.IsOverlay : !current.IsOverlay && currentViews != 0)
                CollectCurrent();
        }

        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return sorted;
    }

    /// <summary>Where a view looks from, which way, and how many pixels a metre covers one metre ahead.</summary>
    internal static (Vec3 Eye, Vec3 Forward, float PixelsAtOneMetre) SightOf(in View view) =>
        (view.Eye, new Vec3(view.WorldToView.M13, view.WorldToView.M23, view.WorldToView.M33), view.Projection.M22 * view.Area.Height / 2);

    /// <summary>The coarsest level that strays by less than the tolerance where the mesh comes nearest to the views that show it.</summary>
    internal static MeshLevel? LevelFor(
        Mesh mesh, in Matrix4x4 toWorld, ReadOnlySpan<(Vec3 Eye, Vec3 Forward, float PixelsAtOneMetre)> sights, int shownBy, float near)
    {
        if (mesh.Levels.Count == 0)
            return null;
        Vec3 x = new(toWorld.M11, toWorld.M12, toWorld.M13), y = new(toWorld.M21, toWorld.M22, toWorld.M23), z = new(toWorld.M31, toWorld.M32, toWorld.M33);
        var scale = MathF.Max(x.Length, MathF.Max(y.Length, z.Length));
        var (centre, half) = ((Vec3)Vector3.Transform(mesh.Bounds.Center, toWorld), mesh.Bounds.Extents);

        // The most pixels that a metre covers at the mesh's nearest depth, in any view that shows it.
        var pixelsPerMetre = 0f;
        for (var i = 0; i < sights.Length; i++)
        {
            if ((shownBy & (1 << i)) == 0)
                continue;
            var (eye, forward, pixels) = sights[i];
            var reach = MathF.Abs(Vec3.Dot(forward, x)) * half.X + MathF.Abs(Vec3.Dot(forward, y)) * half.Y + MathF.Abs(Vec3.Dot(forward, z)) * half.Z;
            var nearest = MathF.Max(Vec3.Dot(centre - eye, forward) - reach, near);
            pixelsPerMetre = MathF.Max(pixelsPerMetre, pixels / nearest);
        }

        // By index: an enumerator of the list would be allocated for every mesh in every frame.
        var levels = mesh.Levels;
        MeshLevel? chosen = null;
        for (var i = 0; i < levels.Count && levels[i].Error * scale * pixelsPerMetre <= LevelTolerancePixels; i++)
            chosen = levels[i];
        return chosen;
    }

    private static int ViewsShowing(int layer, ReadOnlySpan<View> from)
    {
        var shown = 0;
        for (var i = 0; i < from.Length; i++)
        {
            if (Layers.Includes(from[i].LayerMask, layer))
                shown |= 1 << i;
        }

        return shown;
    }

    private void CollectCurrent()
    {
        try
        {
            current.Collect(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, current, "drawing");
        }
    }
}
