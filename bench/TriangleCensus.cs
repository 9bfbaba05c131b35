using System.Numerics;

namespace Quarv.Benchmarks;

/// <summary>
/// Counts what the driver is given to rasterise in each view of a scene, flat and side by side: the triangles sent, those that face
/// the view, those that win a pixel, and how large the facing ones fall on screen, in pixels, 4×4 blocks and 64-pixel tiles.
/// </summary>
/// <remarks>A software renderer pays for every facing triangle whether it is hidden or not, and a little more for each block it touches.</remarks>
internal sealed class TriangleCensus(IGraphicsDevice device) : IGraphicsDevice
{
    private string? counting;

    public static void Run(string[] scenes)
    {
        Console.WriteLine("| Scene | view | pixels | sent | facing | win a pixel centre | size, facing | 4×4 blocks | 64-pixel tiles |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var scene in scenes)
        {
            using var viewer = new ViewerWindow(scene);
            var census = new TriangleCensus(Drawing.Device);
            Drawing.Device = census;
            foreach (var stereo in (bool[])[false, true])
            {
                viewer.Show(stereo);
                census.counting = $"| {scene} | {(stereo ? "side by side" : "flat")} ";
                viewer.Frame();
                census.counting = null;
            }
        }
    }

    public void ReadPixels(RenderTarget? target, Span<byte> rgba) => device.ReadPixels(target, rgba);

    public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
    {
        if (counting is not null && views[0].UsesDepth)
        {
            for (var v = 0; v < views.Length; v++)
                Console.WriteLine((v == 0 ? counting : "| | ") + Count(views[v], v, items));
        }

        device.Draw(views, items);
    }

    private static string Count(in View view, int index, ReadOnlySpan<DrawItem> items)
    {
        var (width, height) = (view.Area.Width, view.Area.Height);
        var depth = new float[width * height];
        var owner = new int[width * height];
        Array.Fill(depth, float.MaxValue);
        Array.Fill(owner, -1);
        var toClip = view.WorldToView * view.Projection;
        var (sent, facing, pixels, blocks, tiles) = (0, 0, 0.0, 0.0, 0.0);
        foreach (ref readonly var item in items)
        {
            if (!item.IsOpaque || !item.IsIn(index))
                continue;
            var mesh = item.Mesh;
            var corners = item.FirstIndex >= mesh.Indices.Count
                ? mesh.LevelIndices.Span.Slice(item.FirstIndex - mesh.Indices.Count, item.IndexCount)
                : mesh.Indices.Span.Slice(item.FirstIndex, item.IndexCount);
            var toScreen = item.ToWorld * toClip;
            var screen = new Vector3[mesh.Positions.Count];
            for (var i = 0; i < screen.Length; i++)
            {
                var p = Vector4.Transform((Vector3)mesh.Positions[i], toScreen);
                screen[i] = new Vector3((p.X / p.W + 1) / 2 * width, (p.Y / p.W + 1) / 2 * height, p.Z / p.W);
            }

            // Clockwise on screen faces the view, or counter-clockwise under a mirroring transform.
            var front = item.ToWorld.GetDeterminant() < 0 ? 1 : -1;
            for (var t = 0; t < corners.Length; t += 3, sent++)
            {
                var (a, b, c) = (screen[corners[t]], screen[corners[t + 1]], screen[corners[t + 2]]);
                var area = ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                if (MathF.Sign(area) != front || high.X < 0 || high.Y < 0 || low.X >= width || low.Y >= height)
                    continue;
                (facing, pixels) = (facing + 1, pixels + MathF.Abs(area));
                blocks += Spanned(low, high, 4);
                tiles += Spanned(low, high, 64);
                Fill(a, b, c, area, sent, (width, height), depth, owner);
            }
        }

        var won = owner.Where(id => id >= 0).Distinct().Count();
        return $"| {width}×{height} | {sent:N0} | {facing:N0} | {won:N0} | {pixels / facing:0.0} px | {blocks / facing:0.00} | {tiles / facing:0.00} |";
    }

    private static int Spanned(Vector3 low, Vector3 high, int size) =>
        ((int)MathF.Floor(high.X / size) - (int)MathF.Floor(low.X / size) + 1) * ((int)MathF.Floor(high.Y / size) - (int)MathF.Floor(low.Y / size) + 1);

    /// <summary>Gives each pixel centre that the triangle covers, in front of what holds it, to the triangle.</summary>
    private static void Fill(Vector3 a, Vector3 b, Vector3 c, float area, int id, (int Width, int Height) size, float[] depth, int[] owner)
    {
        var (x0, x1) = (Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X))), Math.Min(size.Width - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (y0, y1) = (Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), Math.Min(size.Height - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / (2 * area);
                var wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / (2 * area);
                var wc = 1 - wa - wb;
                var z = wa * a.Z + wb * b.Z + wc * c.Z;
                var at = y * size.Width + x;
                if (wa >= 0 && wb >= 0 && wc >= 0 && z < depth[at])
                    (depth[at], owner[at]) = (z, id);
            }
        }
    }
}
