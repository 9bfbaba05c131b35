using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>Draws and hit-tests the graphics below it, in sibling order. It is read from -z; a nested canvas draws apart.</summary>
public sealed class Canvas : Drawable
{
    /// <summary>The shader that draws canvases.</summary>
    public const string ShaderName = "UI/Canvas";

    private const float DesignHeight = 720;
    private const float DesignFieldOfView = 50;

    private static readonly List<Canvas> Running = [];

    private readonly List<(Graphic Graphic, Placement Placement)> graphics = [];
    private readonly CanvasBatcher batcher = new();
    private (int Revision, float Opacity, bool Hittable)? listedAt;
    private bool batched;

    /// <summary>The rectangle that the canvas's children lay out in.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>Whether it covers the window, over all cameras, instead of standing in the world.</summary>
    public bool Overlay { get => field || (Outer?.Overlay ?? false); set; }

    /// <summary>The camera through which it is hit, else its outer canvas's. Without one a canvas in the world is never hit.</summary>
    public Camera? EventCamera { get => field.OrNull() ?? Outer?.EventCamera; set; }

    /// <summary>Whether pointers can hit what it holds.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>When set, it sorts as its outer canvas does, but that many steps of the order later.</summary>
    public int? StepsInFront { get; set; }

    /// <summary>Pixels per unit of an overlay; 1 in the world.</summary>
    public float ScaleFactor => Overlay ? Screen.Density : 1;

    /// <summary>The canvas that this one lies in.</summary>
    public Canvas? Outer => Owner.Parent?.GetInParents<Canvas>(includeInactive: true);

    /// <summary>How often its mesh has been put together.</summary>
    internal int BatchCount { get; private set; }

    internal static ReadOnlySpan<Canvas> All => CollectionsMarshal.AsSpan(Running);

    /// <inheritdoc/>
    protected internal override bool IsOverlay => Overlay;

    /// <inheritdoc/>
    protected override bool IsFlat => true;

    /// <summary>The scale at which one unit, that many metres away, is one pixel of a 1280×720 window with a 50° view.</summary>
    public static float ScaleAt(float distance) => 2 * distance * MathF.Tan(DesignFieldOfView / 2 * Scalar.ToRadians) / DesignHeight;

    /// <summary>Adds the graphics under a screen point, front first.</summary>
    public void Raycast(Vec2 screenPoint, List<UiHit> hits)
    {
        if (Hittable)
            Probe(screenPoint, hits);
    }

    /// <summary>Raycasts even if it is not <see cref="Hittable"/>, for an owner that keeps the canvas to a pointer of its own.</summary>
    public void Probe(Vec2 screenPoint, List<UiHit> hits)
    {
        var camera = Overlay ? null : EventCamera;
        if (!IsRunning || (camera is null && !Overlay))
            return;

        List();
        var ray = camera?.ScreenRay(screenPoint) ?? new Ray(new Vec3(screenPoint.X, screenPoint.Y, -1), Vec3.Forward);
        for (var depth = graphics.Count - 1; depth >= 0; depth--)
        {
            var (graphic, placement) = graphics[depth];
            if (!graphic.HitTarget || !placement.Hittable || !Meets(ray, graphic, placement, out var distance))
                continue;

            if (camera is null || distance < camera.FarPlane)
                hits.Add(new UiHit(graphic.Owner, this, screenPoint, camera is null ? 0 : distance, depth, ray.At(distance)));
        }
    }

    /// <summary>How far along a ray the frontmost hittable graphic of any canvas in the world lies, whatever its event camera.</summary>
    public static float? DistanceAlong(Ray ray)
    {
        (int Layer, int Order, float Nearness)? front = null;
        foreach (var canvas in Running)
        {
            if (!canvas.Hittable || canvas.Overlay)
                continue;

            canvas.List();
            foreach (var (graphic, placement) in canvas.graphics)
            {
                if (!graphic.HitTarget || !placement.Hittable || !Meets(ray, graphic, placement, out var distance))
                    continue;

                var rank = (canvas.SortingLayer, canvas.SortingOrder, -distance);
                if (front is not { } best || rank.CompareTo(best) > 0)
                    front = rank;
            }
        }

        return -front?.Nearness;
    }

    /// <summary>
    /// Adds the box, in a camera's pixels, around each graphic that shows on a canvas in the world: all canvases but one and those
    /// inside it, so that what the one shows can keep clear of the rest.
    /// </summary>
    public static void Shown(Camera camera, Canvas? except, List<Rect> boxes)
    {
        Span<Vec3> corners = stackalloc Vec3[4];
        foreach (var canvas in Running)
        {
            if (canvas.Overlay || canvas.IsWithin(except))
                continue;

            canvas.List();
            foreach (var (graphic, placement) in canvas.graphics)
            {
                if (graphic.Tint.A * graphic.Opacity * placement.Opacity <= 0 || graphic.Rect.Area is { Width: <= 0 } or { Height: <= 0 })
                    continue;

                graphic.Rect.GetWorldCorners(corners);
                var (min, max, ahead) = (new Vec2(float.MaxValue, float.MaxValue), new Vec2(float.MinValue, float.MinValue), true);
                foreach (var corner in corners)
                {
                    var pixel = camera.WorldToScreen(corner);
                    (min, max, ahead) = (Vec2.Min(min, pixel.XY), Vec2.Max(max, pixel.XY), ahead && pixel.Z > 0);
                }

                if (ahead)
                    boxes.Add(Engine.Rect.Between(min, max));
            }
        }
    }

    internal static void FitOverlays()
    {
        foreach (var canvas in Running)
        {
            if (!canvas.Overlay || canvas.Outer is not null)
                continue;

            canvas.Rect.Size = Screen.Size / Screen.Density;
            canvas.Owner.WorldScale = Vec3.One * Screen.Density;
            (canvas.Owner.Position, canvas.Owner.Rotation) = (Screen.Size * canvas.Rect.Pivot, Quat.Identity);
        }
    }

    /// <inheritdoc/>
    protected internal override void Collect(DrawList list)
    {
        List();
        if (!batched)
            Batch();
        batcher.Draw(list, Owner.LocalToWorld);
    }

    /// <inheritdoc/>
    protected override void OnWake() => _ = Rect;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        Running.Add(this);
        Owner.Revise();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Running.Remove(this);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        batcher.Destroy();
        Owner.Revise();
    }

    private bool IsWithin(Canvas? other)
    {
        for (var canvas = this; canvas is not null; canvas = canvas.Outer)
        {
            if (canvas == other)
                return true;
        }

        return false;
    }

    private static bool Meets(Ray ray, Graphic graphic, in Placement placement, out float distance)
    {
        var node = graphic.Owner;
        if (!new Plane(node.Forward, node.Position).Hit(ray, out distance) || Vec3.Dot(ray.Direction, node.Forward) <= 0)
            return false;

        var local = node.PointToLocal(ray.At(distance));
        var scale = node.WorldScale;
        return scale.X * scale.Y != 0 && graphic.Rect.Area.Contains(local.XY)
            && placement.Clip.Contains(placement.ToCanvas.Point(local).XY);
    }

    /// <summary>Lists the graphics anew if anything below the canvas, or a group above it, has changed.</summary>
    private void List()
    {
        if (StepsInFront is { } steps && Outer is { } outer)
        {
            outer.List();
            (SortingLayer, SortingOrder, OnTop) = (outer.SortingLayer, outer.SortingOrder + steps, outer.OnTop);
        }

        var root = Placement.Root;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            root = root.Through(above.Get<OpacityGroup>());
        if (listedAt == (Owner.Revision, root.Opacity, root.Hittable))
            return;

        (listedAt, batched) = ((Owner.Revision, root.Opacity, root.Hittable), false);
        graphics.Clear();
        Visit(Owner, root);
    }

    private void Visit(SceneObject node, Placement placement)
    {
        placement = placement.Through(node.Get<OpacityGroup>());
        if (node.Get<Mask>() is { IsRunning: true } && node.Get<UiRect>() is { } rect)
            placement = placement with { Clip = placement.Clip.Intersect(placement.Around(rect.Area)) };

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphics.Add((graphic, placement));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveInScene || child.Get<Canvas>() is not null)
                continue;

            var local = Matrices.Placement(child.LocalPosition, child.LocalRotation, child.LocalScale);
            Visit(child, placement with { ToCanvas = local * placement.ToCanvas });
        }
    }

    private void Batch()
    {
        (batched, BatchCount) = (true, BatchCount + 1);
        batcher.Clear();
        for (var i = 0; i < graphics.Count; i++)
            batcher.Add(graphics[i].Graphic, graphics[i].Placement);
    }
}
