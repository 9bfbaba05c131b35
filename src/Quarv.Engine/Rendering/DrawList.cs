using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>What one camera, or the screen overlay, is about to draw.</summary>
public sealed class DrawList
{
    // Panels in one plane must tie, not flicker with rounding errors.
    private const float DistanceStepsPerMetre = 10_000;

    private readonly List<DrawItem> items = [];
    private Matrix4x4[] worldToClip = new Matrix4x4[2];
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

    /// <summary>Draws a mesh, or a range of its indices. The mesh and material must stay as they are until the camera has drawn.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color? tint = null, int firstIndex = 0, int? indexCount = null)
    {
        var count = indexCount ?? mesh.Indices.Count - firstIndex;
        if (count <= 0 || mesh.IsDestroyed)
            return;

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
            worldToClip = new Matrix4x4[views];
        var viewpoint = Vec3.Zero;
        for (var i = 0; i < views; i++)
        {
            worldToClip[i] = from[i].WorldToView * from[i].Projection;
            viewpoint += from[i].Eye / views;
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
            Log.Exception(exception);
        }
    }
}
