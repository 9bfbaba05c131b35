using System.Numerics;

namespace Quarv.Engine;

/// <summary>A perspective view along its object's forward axis. Screen pixels and viewport fractions count from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera that is the main one.</summary>
    public const string MainTag = "MainCamera";

    private const float NearestPlane = 0.01f;

    private RenderTarget? postImage;

    /// <summary>The enabled camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => Drawing.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres to the nearest point drawn.</summary>
    public float NearPlane { get; set; } = 0.3f;

    /// <summary>Metres to the farthest point drawn.</summary>
    public float FarPlane { get; set; } = 1000;

    /// <summary>The part of the window or target that it draws into, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of a higher order draw later; among equals the smaller viewport does.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>What fills the picture before anything is drawn.</summary>
    public ClearMode ClearMode { get; set; }

    /// <summary>The colour that fills the picture when it clears to a colour.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>This camera's own sky; without one it shows <see cref="Drawing.Skybox"/>.</summary>
    public Material? Skybox { get; set; }

    /// <summary>The texture it draws into instead of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Where it draws in the window, in pixels from the bottom left.</summary>
    public Rect PixelRect => new(Area.X, Area.Y, Area.Width, Area.Height);

    /// <summary>Width over height of where it draws.</summary>
    public float Aspect => Area is { IsEmpty: false } area ? (float)area.Width / area.Height : 1;

    internal PixelArea Area
    {
        get
        {
            var (width, height) = (Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height);
            var (left, bottom) = (Viewport.X * width, Viewport.Y * height);
            return PixelArea.Between(Whole(left), Whole(bottom), Whole(Viewport.Right * width), Whole(Viewport.Top * height));

            static int Whole(float pixels) => (int)(pixels + 0.5f);
        }
    }

    private IPostPass? PostPass =>
        Owner.Get<IPostPass>() is { PostMaterial: not null } pass and not Component { Enabled: false } ? pass : null;

    // Targets come first, so that whatever shows them is up to date.
    private (bool, int, float) Rank => (Target is null, Order, -Viewport.Width * Viewport.Height);

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    private Vec2 HalfExtent => new Vec2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179)) / 2);

    /// <summary>The camera whose picture the window shows at a pixel.</summary>
    public static Camera? Showing(Vec2 pixel)
    {
        Camera? top = null;
        foreach (var camera in Drawing.Cameras)
        {
            if (camera.Target is null && camera.PixelRect.Contains(pixel) && top?.DrawsAfter(camera) != true)
                top = camera;
        }

        return top;
    }

    /// <summary>Whether its layer mask includes the layer.</summary>
    public bool Sees(int layer) => Layers.Includes(LayerMask, layer);

    /// <summary>The viewport fractions of a point, with z the metres along forward: negative behind the camera.</summary>
    public Vec3 WorldToViewport(Vec3 point)
    {
        var local = Owner.Rotation.Inverse * (point - Owner.Position);
        if (local.Z == 0)
            return Vec3.Zero;
        var extent = HalfExtent * (2 * local.Z);
        return new Vec3(0.5f + local.X / extent.X, 0.5f + local.Y / extent.Y, local.Z);
    }

    /// <summary>A world point in window pixels, with z in metres along forward, negative behind.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        var (viewport, area) = (WorldToViewport(point), Area);
        return new Vec3(area.X + viewport.X * area.Width, area.Y + viewport.Y * area.Height, viewport.Z);
    }

    /// <summary>The point seen at viewport fractions x and y, z metres along forward.</summary>
    public Vec3 ViewportToWorld(Vec3 point) => Owner.Position + Through(new Vec2(point.X, point.Y)) * point.Z;

    /// <summary>The point seen at pixel x and y, z metres along forward.</summary>
    public Vec3 ScreenToWorld(Vec3 point) => Owner.Position + Through(ScreenToViewport(new Vec2(point.X, point.Y))) * point.Z;

    /// <summary>A window pixel as 0 to 1 across its viewport.</summary>
    public Vec2 ScreenToViewport(Vec2 pixel)
    {
        var area = Area;
        return area.IsEmpty ? new Vec2(0.5f, 0.5f) : new Vec2((pixel.X - area.X) / area.Width, (pixel.Y - area.Y) / area.Height);
    }

    /// <summary>The ray through viewport fractions, starting on the near plane.</summary>
    public Ray ViewportRay(Vec2 point)
    {
        var direction = Through(point);
        return new Ray(Owner.Position + direction * NearPlane, direction);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vec2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>The ray to what a pixel shows, after the post pass has bent the picture.</summary>
    public Ray ShownRay(Vec2 pixel)
    {
        var point = ScreenToViewport(pixel);
        return ViewportRay(PostPass?.SourceOf(point) ?? point);
    }

    /// <summary>The metres that one pixel covers at a point.</summary>
    public float PixelSizeAt(Vec3 point) =>
        2 * HalfExtent.Y * MathF.Max(Vec3.Dot(point - Owner.Position, Owner.Forward), NearestPlane) / Math.Max(Area.Height, 1);

    /// <summary>Draws now, enabled or not.</summary>
    public void Render()
    {
        var area = Area;
        if (area.IsEmpty || Target is { IsDestroyed: true })
            return;
        if (PostPass is not { PostMaterial: { } post } pass)
        {
            Drawing.Draw(this, ViewInto(Target, area));
        }
        else if (pass.PixelShift is { } shift)
        {
            FillMargin(area, shift);
            Drawing.Draw(this, Moved(area, shift));
        }
        else
        {
            Drawing.Draw(this, ViewIntoImage(area));
            Drawing.Submit(Pass(post, area), []);
        }
    }

    /// <summary>
    /// Whether this camera and the next one are two eyes side by side: each bends its own image into the window, and they see in
    /// the same way from different places, each perhaps a layer of its own. Such a pair is drawn together, sharing the work that
    /// does not depend on the eye.
    /// </summary>
    internal bool PairsWith(Camera other)
    {
        var (mine, theirs) = (Area, other.Area);
        return Target is null && other.Target is null && PostPass is { } pass && other.PostPass is { } otherPass
            && pass.PixelShift.HasValue == otherPass.PixelShift.HasValue && !mine.IsEmpty && (mine.Right == theirs.X || theirs.Right == mine.X)
            && (mine.Y, mine.Width, mine.Height) == (theirs.Y, theirs.Width, theirs.Height)
            && (ClearMode, BackgroundColor, Skybox, FieldOfView, NearPlane, FarPlane)
                == (other.ClearMode, other.BackgroundColor, other.Skybox, other.FieldOfView, other.NearPlane, other.FarPlane);
    }

    /// <summary>Draws this camera and its pair, as <see cref="Render"/> would one after the other.</summary>
    internal void RenderBeside(Camera other)
    {
        var (mine, theirs) = (Area, other.Area);
        if (PostPass is not { PostMaterial: { } post } pass || other.PostPass is not { PostMaterial: { } otherPost } otherPass)
            return;
        if ((pass.PixelShift, otherPass.PixelShift) is ({ } shift, { } otherShift))
        {
            FillMargin(mine, shift);
            other.FillMargin(theirs, otherShift);
            Span<View> moved = [Moved(mine, shift), other.Moved(theirs, otherShift)];
            Drawing.Draw(this, moved);
            return;
        }

        Span<View> eyes = [ViewIntoImage(mine), other.ViewIntoImage(theirs)];
        Drawing.Draw(this, eyes);
        Drawing.Submit(Pass(post, mine), []);
        Drawing.Submit(other.Pass(otherPost, theirs), []);
    }

    internal bool DrawsAfter(Camera other) => Rank.CompareTo(other.Rank) > 0;

    /// <inheritdoc/>
    protected override void OnActivated() => Drawing.Cameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Drawing.Cameras.Remove(this);

    /// <inheritdoc/>
    protected override void OnRemoved() => postImage?.Destroy();

    /// <summary>The world offset of what is seen at viewport fractions, one metre along forward.</summary>
    private Vec3 Through(Vec2 point)
    {
        var half = HalfExtent;
        return Owner.Rotation * new Vec3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, 1);
    }

    private View ViewIntoImage(PixelArea area)
    {
        postImage ??= new RenderTarget(area.Width, area.Height);
        if (postImage.Width != area.Width || postImage.Height != area.Height)
            postImage.Resize(area.Width, area.Height);
        return ViewInto(postImage, area with { X = 0, Y = 0 });
    }

    /// <summary>The view moved as a pass would move its image, touching only the camera's own area.</summary>
    private View Moved(PixelArea area, (int X, int Y) shift)
    {
        var moved = area with { X = area.X + shift.X, Y = area.Y + shift.Y };
        return ViewInto(Target, moved) with { Clip = moved.Intersect(area) };
    }

    /// <summary>Black in the strips of the camera's area that a moved image leaves, as the pass shows them.</summary>
    private void FillMargin(PixelArea area, (int X, int Y) shift)
    {
        var across = shift.X > 0 ? area with { Width = shift.X } : area with { X = area.Right + shift.X, Width = -shift.X };
        var along = shift.Y > 0 ? area with { Height = shift.Y } : area with { Y = area.Top + shift.Y, Height = -shift.Y };
        foreach (var strip in (ReadOnlySpan<PixelArea>)[across.Intersect(area), along.Intersect(area)])
        {
            if (!strip.IsEmpty)
                Drawing.Submit(new View(Target, strip) { Fill = Color.Black }, []);
        }
    }

    private View Pass(Material post, PixelArea area)
    {
        post.MainTexture = postImage;
        return new View(Target, area) { Backdrop = post };
    }

    internal View ViewInto(RenderTarget? target, PixelArea area)
    {
        var (half, near, far) = (HalfExtent, MathF.Max(NearPlane, NearestPlane), FarPlane);
        var (eye, x, y, z) = (Owner.Position, Owner.Right, Owner.Up, Owner.Forward);
        return new View(target, area)
        {
            Eye = eye,
            WorldToView = new Matrix4x4(
                x.X, y.X, z.X, 0,
                x.Y, y.Y, z.Y, 0,
                x.Z, y.Z, z.Z, 0,
                -Vec3.Dot(x, eye), -Vec3.Dot(y, eye), -Vec3.Dot(z, eye), 1),
            Projection = new Matrix4x4(
                1 / half.X, 0, 0, 0,
                0, 1 / half.Y, 0, 0,
                0, 0, (far + near) / (far - near), 1,
                0, 0, -2 * far * near / (far - near), 0),
            Fill = ClearMode == ClearMode.SolidColor ? BackgroundColor : null,
            Backdrop = ClearMode == ClearMode.Skybox ? Skybox ?? Drawing.Skybox : null,
            LayerMask = LayerMask,
            UsesDepth = true,
        };
    }
}
