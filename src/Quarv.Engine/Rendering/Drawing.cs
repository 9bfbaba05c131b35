using System.Diagnostics;
using System.Numerics;

namespace Quarv.Engine;

/// <summary>Draws each frame, cameras first and the screen overlay last, and counts what that took.</summary>
public static class Drawing
{
    private static readonly List<Camera> ordered = [];
    private static IGraphicsDevice? device;
    private static DrawList? list;
    private static Material? skybox;

    /// <summary>The sky of every camera that has none of its own; the studio backdrop until it is set.</summary>
    public static Material Skybox
    {
        get => skybox ??= new Material(Shader.StudioSky);
        set => skybox = value;
    }

    /// <summary>The draw calls of the latest frame, skies and post passes included.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>The mesh triangles of the latest frame.</summary>
    public static int Triangles { get; private set; }

    /// <summary>The time that the latest frame's drawing took on this thread.</summary>
    internal static TimeSpan Duration { get; private set; }

    internal static IGraphicsDevice Device
    {
        get => device ??= new HeadlessDevice();
        set => device = value;
    }

    internal static List<Camera> Cameras { get; } = [];

    internal static List<Drawable> Drawables { get; } = [];

    /// <summary>A copy of what the window shows.</summary>
    public static Texture Screenshot()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        var rgba = new byte[picture.Pixels.Length];
        Device.ReadPixels(null, rgba);
        picture.SetPixels(rgba);
        return picture;
    }

    internal static void DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        (DrawCalls, Triangles) = (0, 0);
        var window = new PixelArea(0, 0, Screen.Width, Screen.Height);
        SortCameras();
        if (!IsCovered(window, 0))
            Submit(new View(null, window) { Fill = Color.Black }, []);
        for (var i = 0; i < ordered.Count; i++)
        {
            // A head camera under two eye cameras would double the cost of a frame and never be seen.
            if (IsHidden(i))
                continue;
            if (i + 1 < ordered.Count && !IsHidden(i + 1) && ordered[i].PairsWith(ordered[i + 1]))
                ordered[i].RenderBeside(ordered[++i]);
            else
                ordered[i].Render();
        }

        var pixelsToClip = Matrix4x4.CreateScale(2f / window.Width, 2f / window.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Draw(null, new View(null, window) { Projection = pixelsToClip });
        Duration = Stopwatch.GetElapsedTime(start);
    }

    internal static void Draw(Camera? camera, in View view) => Draw(camera, new ReadOnlySpan<View>(in view));

    /// <summary>Draws what a camera sees into one view, or into both views of a side-by-side pair at once.</summary>
    internal static void Draw(Camera? camera, ReadOnlySpan<View> views) => Submit(views, (list ??= new DrawList()).Gather(camera, views));

    internal static void Submit(in View view, ReadOnlySpan<DrawItem> items) => Submit(new ReadOnlySpan<View>(in view), items);

    private static void Submit(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
    {
        for (var v = 0; v < views.Length; v++)
        {
            DrawCalls += views[v].Backdrop is null ? 0 : 1;
            foreach (ref readonly var item in items)
            {
                if (item.IsIn(v))
                    (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + item.IndexCount / 3);
            }
        }

        Device.Draw(views, items);
    }

    // By insertion, which keeps cameras that tie in the order they were enabled.
    private static void SortCameras()
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            var index = ordered.Count;
            while (index > 0 && ordered[index - 1].DrawsAfter(camera))
                index--;
            ordered.Insert(index, camera);
        }
    }

    private static bool IsHidden(int camera) => ordered[camera].Target is null && IsCovered(ordered[camera].Area, camera + 1);

    /// <summary>Whether the window cameras from that index on, side by side, paint over the whole area.</summary>
    private static bool IsCovered(PixelArea area, int firstCamera)
    {
        for (var i = firstCamera; i < ordered.Count && !area.IsEmpty; i++)
        {
            var cover = ordered[i].Area;
            if (ordered[i].Target is null && cover.Y <= area.Y && cover.Top >= area.Top && cover.X <= area.X && cover.Right > area.X)
                return IsCovered(PixelArea.Between(cover.Right, area.Y, area.Right, area.Top), firstCamera);
        }

        return area.IsEmpty;
    }
}
