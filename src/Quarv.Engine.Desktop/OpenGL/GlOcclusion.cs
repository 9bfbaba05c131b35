using System.Numerics;
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>Leaves out of the opaque pass the runs of a mesh's triangles that lie wholly behind what the pass has drawn already.</summary>
/// <remarks>
/// A software renderer pays as much for a hidden triangle as for one that shows. Each run of a mesh's triangles remembers, in each
/// view, whether it was hidden: the runs that showed draw first, and the farthest depth that they leave in each block of pixels is
/// read back. A run whose box lies behind that depth in every block that the box's rectangle touches would pass no depth test, so
/// it is left out; one that was hidden and now is not draws at once, in the same pass, so nothing turns into sight a frame late.
/// The picture is the same, but for triangles that tie in depth with others, which may now draw in another order.
/// Reading the depth back, and waiting for the driver to finish what it reads, cost about as much as drawing a couple of thousand
/// triangles: where less of a pass hides than pays for that, everything draws and the depth is looked at only now and then.
/// </remarks>
internal sealed unsafe class GlOcclusion(GlDevice device, bool countsLeftOut = true)
{
    /// <summary>Triangles a run.</summary>
    public const int RunLength = 16;

    /// <summary>The side of a block of pixels whose farthest depth is read back.</summary>
    public const int Block = 4;

    /// <summary>A range of fewer triangles draws whole.</summary>
    private const int LeastTriangles = 256;

    private const int MostPassesBetweenLooks = 32;
    private const int PassesKept = 240;

    // A box's depth may round differently from its run's triangles; depth runs from 0 to 1.
    private const float DepthTolerance = 1e-5f;

    private readonly GL gl = device.Gl;
    private readonly Dictionary<(Mesh Mesh, int First, int Count), Runs> runs = [];
    private readonly Dictionary<SightKey, Sight> sights = [];
    private readonly List<(Sight Sight, View View, DrawItem Item)> drawn = [];
    private readonly Material farthest = new("Engine/FarthestDepth");
    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private readonly uint texture = device.Gl.GenTexture();
    private (int Width, int Height) blocks;
    private float[] read = [];
    private PixelArea region;
    private int pass;
    private int lookedAt;
    private int interval = 1;

    /// <summary>The share of a pass's triangles in runs that must hide for leaving them out to pay.</summary>
    public static float LeastShareWorthLeavingOut { get; set; } = 0.35f;

    /// <summary>Whether hidden runs are left out; off, every mesh draws whole.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>The triangles that the latest pass left out, on whichever device drew it.</summary>
    public static int LeftOut => leftOut;

    private static int leftOut;

    /// <summary>Starts a pass.</summary>
    public void Begin()
    {
        // A pass whose second view draws on another thread is counted from the first's start.
        if (countsLeftOut)
            leftOut = 0;
        pass++;
        drawn.Clear();
        if (pass % PassesKept == 0)
            Forget();
    }

    /// <summary>
    /// Draws an item whole, or the runs of it that showed in the view; false when it issued nothing. To repeat is to draw what was
    /// just drawn into another view, setting only what depends on the view.
    /// </summary>
    public bool Draw(in View view, in DrawItem item, bool repeat)
    {
        if (SightOf(view, item) is not { } sight)
        {
            Issue(view, item, repeat);
            return true;
        }

        drawn.Add((sight, view, item));
        return DrawRuns(sight, view, item, repeat, hidden: false);
    }

    /// <summary>
    /// Reads back the farthest depth of what has drawn, if any run was left out or the time has come to look, draws the runs
    /// left out that would show, and notes which runs are hidden for the next pass.
    /// </summary>
    /// <param name="samples">The framebuffer that the pass draws into.</param>
    /// <param name="depths">Its depth, with several samples a pixel.</param>
    /// <param name="size">Its size.</param>
    /// <param name="covered">The part of it that the pass has cleared and drawn into.</param>
    public void End(uint samples, uint depths, PixelArea size, PixelArea covered)
    {
        var anyHidden = false;
        foreach (var (sight, _, _) in drawn)
            anyHidden |= sight.HiddenCount > 0;
        if (drawn.Count == 0 || (!anyHidden && pass - lookedAt < interval))
            return;

        lookedAt = pass;
        ReadFarthest(depths, size, covered);
        var (hiddenTriangles, allTriangles) = (0, 0);
        foreach (var (sight, view, item) in drawn)
        {
            var toClip = item.ToWorld * view.WorldToView * view.Projection;
            var shows = false;
            for (var run = 0; run < sight.Hidden.Length; run++)
            {
                var (hidden, triangles) = (IsBehind(sight.Runs.Boxes[run], toClip, view.Area), sight.Runs.Triangles(run));
                (hiddenTriangles, allTriangles) = (hiddenTriangles + (hidden ? triangles : 0), allTriangles + triangles);
                if (sight.Hidden[run] && hidden)
                    Interlocked.Add(ref leftOut, triangles);
                sight.Shows[run] = sight.Hidden[run] && !hidden;
                sight.Hidden[run] = hidden;
                shows |= sight.Shows[run];
            }

            if (shows)
            {
                device.Aim(samples, view.Area, view.Area);
                DrawRuns(sight, view, item, repeat: false, hidden: true);
            }
        }

        // Too little hides to pay for looking: everything draws until the next look.
        var worth = hiddenTriangles >= LeastShareWorthLeavingOut * allTriangles;
        interval = worth ? 1 : Math.Min(interval * 2, MostPassesBetweenLooks);
        foreach (var (sight, _, _) in drawn)
            sight.Count(keep: worth);
    }

    private Sight? SightOf(in View view, in DrawItem item)
    {
        if (!IsEnabled || item.IndexCount < 3 * LeastTriangles)
            return null;
        var key = new SightKey(item.Mesh, item.FirstIndex, item.IndexCount, view.Target, view.Area, 0);
        Sight? sight;
        while (sights.TryGetValue(key, out sight) && sight.Pass == pass)
            key = key with { Occurrence = key.Occurrence + 1 };
        var ranges = RunsOf(item);
        if (sight is null || sight.Runs != ranges)
            sights[key] = sight = new Sight(ranges);
        sight.Pass = pass;
        return sight;
    }

    private Runs RunsOf(in DrawItem item)
    {
        var mesh = item.Mesh;
        if (!runs.TryGetValue((mesh, item.FirstIndex, item.IndexCount), out var found))
            runs[(mesh, item.FirstIndex, item.IndexCount)] = found = new Runs(item.FirstIndex, item.IndexCount);
        found.Measure(mesh, pass);
        return found;
    }

    /// <summary>Draws the runs that showed, or those left out that show now, each stretch of them in one call.</summary>
    private bool DrawRuns(Sight sight, in View view, in DrawItem item, bool repeat, bool hidden)
    {
        var issued = false;
        var count = sight.Hidden.Length;
        for (var run = 0; run < count;)
        {
            if (!Wanted(run))
            {
                run++;
                continue;
            }

            var end = run + 1;
            while (end < count && Wanted(end))
                end++;
            var (first, last) = (sight.Runs.FirstIndex(run), sight.Runs.FirstIndex(end));
            if (issued)
                device.DrawRange(first, last - first);
            else
                Issue(view, item with { FirstIndex = first, IndexCount = last - first }, repeat);
            (issued, run) = (true, end);
        }

        return issued;

        bool Wanted(int run) => hidden ? sight.Shows[run] : !sight.Hidden[run];
    }

    private void Issue(in View view, in DrawItem item, bool repeat)
    {
        if (repeat)
            device.Repeat(view, item);
        else
            device.Draw(view, item);
    }

    /// <summary>Reads the farthest depth of each block of the views that were drawn into.</summary>
    private void ReadFarthest(uint depths, PixelArea size, PixelArea covered)
    {
        var wanted = ((size.Width + Block - 1) / Block, (size.Height + Block - 1) / Block);
        if (wanted != blocks)
        {
            blocks = wanted;
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R32f, (uint)blocks.Width, (uint)blocks.Height, 0, Silk.NET.OpenGL.PixelFormat.Red, PixelType.Float, (void*)null);
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        }

        region = PixelArea.Between(covered.X / Block, covered.Y / Block, (covered.Right + Block - 1) / Block, (covered.Top + Block - 1) / Block)
            .Intersect(new PixelArea(0, 0, blocks.Width, blocks.Height));
        if (read.Length < region.Width * region.Height)
            read = new float[region.Width * region.Height];

        device.Aim(framebuffer, new PixelArea(0, 0, blocks.Width, blocks.Height), region);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2DMultisample, depths);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        device.Issue(new View(null, new PixelArea(0, 0, blocks.Width, blocks.Height)), GlDevice.Covering(farthest));
        fixed (float* first = read)
            gl.ReadPixels(region.X, region.Y, (uint)region.Width, (uint)region.Height, Silk.NET.OpenGL.PixelFormat.Red, PixelType.Float, first);
    }

    /// <summary>Whether a box lies behind the farthest depth read back in every block that its rectangle in the view touches.</summary>
    private bool IsBehind(Bounds box, in Matrix4x4 toClip, PixelArea area)
    {
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var (min, max) = (box.Min, box.Max);
            var p = Vector4.Transform(new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, corner < 4 ? min.Z : max.Z), toClip);

            // A box that reaches past the near plane may show anywhere.
            if (p.W <= 0 || p.Z < -p.W)
                return false;
            var onScreen = new Vector2(p.X, p.Y) / p.W;
            (low, high, nearest) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen), MathF.Min(nearest, (p.Z / p.W + 1) / 2));
        }

        // Every pixel that the box can touch, and one more on each side.
        var size = new Vector2(area.Width, area.Height);
        var from = (Vector2.Clamp(low, -Vector2.One, Vector2.One) + Vector2.One) / 2 * size;
        var to = (Vector2.Clamp(high, -Vector2.One, Vector2.One) + Vector2.One) / 2 * size;
        var pixels = PixelArea.Between(area.X + (int)from.X - 1, area.Y + (int)from.Y - 1, area.X + (int)to.X + 2, area.Y + (int)to.Y + 2).Intersect(area);
        var (x0, y0) = (pixels.X / Block - region.X, pixels.Y / Block - region.Y);
        var (x1, y1) = ((pixels.Right - 1) / Block - region.X, (pixels.Top - 1) / Block - region.Y);
        if (pixels.IsEmpty || x0 < 0 || y0 < 0 || x1 >= region.Width || y1 >= region.Height)
            return false;
        var limit = nearest - DepthTolerance;
        for (var y = y0; y <= y1; y++)
        {
            var row = read.AsSpan(y * region.Width, region.Width);
            for (var x = x0; x <= x1; x++)
            {
                if (row[x] >= limit)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Drops what no pass has drawn for a while.</summary>
    private void Forget()
    {
        foreach (var key in sights.Where(entry => pass - entry.Value.Pass > PassesKept).Select(entry => entry.Key).ToList())
            sights.Remove(key);
        foreach (var key in runs.Where(entry => pass - entry.Value.Pass > PassesKept).Select(entry => entry.Key).ToList())
            runs.Remove(key);
    }

    private readonly record struct SightKey(Mesh Mesh, int First, int Count, RenderTarget? Target, PixelArea Area, int Occurrence);

    /// <summary>A range of a mesh's indices cut into runs, with the box of each in the mesh's space.</summary>
    private sealed class Runs(int first, int count)
    {
        private int version = -1;

        public Bounds[] Boxes { get; } = new Bounds[(count / 3 + RunLength - 1) / RunLength];

        public int Pass { get; private set; }

        public int FirstIndex(int run) => first + Math.Min(count, run * RunLength * 3);

        public int Triangles(int run) => (FirstIndex(run + 1) - FirstIndex(run)) / 3;

        /// <summary>Measures the boxes again when the mesh has changed, as a beating heart does every frame.</summary>
        public void Measure(Mesh mesh, int pass)
        {
            Pass = pass;
            var now = mesh.Positions.Version + mesh.Indices.Version + mesh.LevelIndices.Version;
            if (now == version)
                return;
            version = now;
            var own = mesh.Indices.Count;
            var indices = first >= own ? mesh.LevelIndices.Span.Slice(first - own, count) : mesh.Indices.Span.Slice(first, count);
            var positions = mesh.Positions.Span;

            // A box a little larger than its run, so that rounding never puts the run in front of it.
            var margin = new Vector3(mesh.Bounds.Size.Length * 1e-4f);
            for (var run = 0; run < Boxes.Length; run++)
            {
                var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
                var end = Math.Min(indices.Length, (run + 1) * RunLength * 3);
                for (var i = run * RunLength * 3; i < end; i++)
                {
                    Vector3 p = positions[indices[i]];
                    (low, high) = (Vector3.Min(low, p), Vector3.Max(high, p));
                }

                Boxes[run] = Bounds.Between(low - margin, high + margin);
            }
        }
    }

    /// <summary>What is known of one range's runs in one view.</summary>
    private sealed class Sight(Runs runs)
    {
        public Runs Runs { get; } = runs;

        public int Pass { get; set; }

        /// <summary>Whether the run was hidden when the depth was last looked at, and so draws only if it shows now.</summary>
        public bool[] Hidden { get; } = new bool[runs.Boxes.Length];

        /// <summary>Whether the run, left out, shows after all in this pass.</summary>
        public bool[] Shows { get; } = new bool[runs.Boxes.Length];

        public int HiddenCount { get; private set; }

        /// <summary>Counts the hidden runs, or forgets them all, so that they draw with the rest.</summary>
        public void Count(bool keep)
        {
            if (!keep)
                Array.Clear(Hidden);
            HiddenCount = Hidden.Count(hidden => hidden);
        }
    }
}
