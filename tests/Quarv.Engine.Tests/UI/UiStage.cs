namespace Quarv.Engine.Tests;

/// <summary>A camera looking at a canvas whose units are its pixels, and a pointer to work it with.</summary>
public abstract class UiStage : IDisposable
{
    protected UiStage()
    {
        Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50, NearPlane = 0, ClearMode = ClearMode.SolidColor });
        Events = new SceneObject("Events").Add<UiEventSystem>();
        Canvas = AddCanvas(distance: 2);
    }

    protected EngineHarness Engine { get; } = new();

    protected Camera Camera { get; }

    protected UiEventSystem Events { get; }

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Canvas AddCanvas(float distance)
    {
        var canvas = new SceneObject("Stage").Canvas("Canvas", distance);
        canvas.EventCamera = Camera;
        return canvas;
    }

    /// <summary>What lies under a point counted from the middle of the window.</summary>
    protected List<UiHit> HitsAt(float x, float y)
    {
        var hits = new List<UiHit>();
        Events.Raycast(new PointerEvent(Events) { Position = new Vec2(640 + x, 360 + y) }, hits);
        return hits;
    }

    protected void ClickAt(float x, float y)
    {
        Delivery.Upwards(HitsAt(x, y)[0].Object, UiNotices.Click, new PointerEvent(Events));
        Engine.Step();
    }

    /// <summary>A pointer without a camera, whose position is the world x and y of a point on the canvas.</summary>
    protected PointerEvent PointerAt(float x, float y) => new(Events) { Position = Canvas.Owner.PointToWorld(new Vec2(x, y)).XY };

    /// <summary>The part's rectangle in canvas units, rounded.</summary>
    protected Rect BoxOf(Component part)
    {
        var corners = new Vec3[4];
        part.Owner.Require<UiRect>().GetWorldCorners(corners);
        var (min, max) = (Canvas.Owner.PointToLocal(corners[0]), Canvas.Owner.PointToLocal(corners[2]));
        return new Rect(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X - min.X), MathF.Round(max.Y - min.Y));
    }
}
