/*
 * Wraps the drawing device so that one measured frame is also rasterised in software and reported
 * as rows of a table. Run opens each scene, puts the census in place of the window's device, and
 * sets the row's opening cells around a single frame; Draw prints one row per view and then
 * forwards the call. Count fills a depth buffer and a buffer of winning triangles, and Caught
 * walks the same items again to test boxes against that finished depth. Both walks number
 * triangles by their order among the items they accept, so their filters and order must agree.
 */
using System.Numerics;
using Quarv.Engine.Desktop;

namespace Quarv.Benchmarks;

/// <summary>
/// Counts what the driver is given to rasterise in each view of a scene, flat and side by side: the triangles sent, those that face
/// the view, those that win a pixel, and how large the facing ones fall on screen, in pixels, 4×4 blocks and 64-pixel tiles; and how
/// many of the hidden ones lie in runs that a box test finds hidden.
/// </summary>
/// <remarks>A software renderer pays for every facing triangle whether it is hidden or not, and a little more for each block it touches.</remarks>
internal sealed class TriangleCensus(IGraphicsDevice device) : IGraphicsDevice
{
    /// <summary>
    /// Null lets draws pass uncounted; otherwise it holds the scene and view cells that begin a
    /// row.
    /// </summary>
    private string? counting;

    public static void Run(string[] scenes)
    {
        // Eleven columns: the first two come from counting, the other nine, in this order, from
        // the string that Count returns.
        Console.WriteLine("| Scene | view | pixels | sent | facing | win a pixel centre | size, facing | 4×4 blocks | 64-pixel tiles | hidden facing in runs hidden: boxes drawn | rectangles against blocks |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var scene in scenes)
        {
            using var viewer = new ViewerWindow(scene);
            // The window must be open by now: its constructor casts Drawing.Device to GlDevice,
            // which a census already in place would fail.
            var census = new TriangleCensus(Drawing.Device);
            Drawing.Device = census;
            foreach (var stereo in (bool[])[false, true])
            {
                // Show steps the program while counting is null, so the frames in which the
                // display settles print nothing.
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
        // The first view speaks for the whole call: where it uses no depth, the draw goes
        // uncounted.
        if (counting is not null && views[0].UsesDepth)
        {
            // Later views leave the scene and view cells blank, so that they read as a
            // continuation of the first row.
            for (var v = 0; v < views.Length; v++)
                Console.WriteLine((v == 0 ? counting : "| | ") + Count(views[v], v, items));
        }

        device.Draw(views, items);
    }

    /// <summary>
    /// Projects each accepted item's vertices to pixels, then fills its facing triangles in the
    /// order sent, so the buffers end up holding the nearest surface at each pixel centre.
    /// </summary>
    private static string Count(in View view, int index, ReadOnlySpan<DrawItem> items)
    {
        var (width, height) = (view.Area.Width, view.Area.Height);
        var depth = new float[width * height];
        var owner = new int[width * height];
        Array.Fill(depth, float.MaxValue);
        // Triangle numbers start at 0, so -1 marks a pixel that nothing covers.
        Array.Fill(owner, -1);
        var toClip = view.WorldToView * view.Projection;
        var (sent, facing, pixels, blocks, tiles) = (0, 0, 0.0, 0.0, 0.0);
        // One entry for each triangle sent, facing or not, so that Caught can look a triangle up
        // by its number.
        var faces = new List<bool>();
        foreach (ref readonly var item in items)
        {
            // Caught skips items by this same test; a difference between the two would shift the
            // triangle numbers.
            if (!item.IsOpaque || !item.IsIn(index))
                continue;
            var mesh = item.Mesh;
            var corners = IndicesOf(item);
            var toScreen = item.ToWorld * toClip;
            var screen = new Vector3[mesh.Positions.Count];
            for (var i = 0; i < screen.Length; i++)
            {
                var p = Vector4.Transform((Vector3)mesh.Positions[i], toScreen);
                // The divide by W gives -1 to 1 across the view, mapped here to pixels: 0 in a
                // view 1200 wide lands at 600. Y is not flipped, so it grows upwards.
                screen[i] = new Vector3((p.X / p.W + 1) / 2 * width, (p.Y / p.W + 1) / 2 * height, p.Z / p.W);
            }

            // Clockwise on screen faces the view, or counter-clockwise under a mirroring transform.
            var front = item.ToWorld.GetDeterminant() < 0 ? 1 : -1;
            // The count sent rises with each triangle, so inside the loop it is also the current
            // triangle's number.
            for (var t = 0; t < corners.Length; t += 3, sent++)
            {
                var (a, b, c) = (screen[corners[t]], screen[corners[t + 1]], screen[corners[t + 2]]);
                // The sign tells the winding: (0,0), (4,0), (0,4) gives +8, counter-clockwise with
                // Y upwards, which faces the view only under a mirroring transform.
                var area = ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                // A triangle of no area has sign 0, which matches neither front, and one whose
                // rectangle misses the view is dropped too.
                var faced = MathF.Sign(area) == front && high.X >= 0 && high.Y >= 0 && low.X < width && low.Y < height;
                // Added before the skip below, so that the list's index stays equal to the
                // triangle's number.
                faces.Add(faced);
                if (!faced)
                    continue;
                (facing, pixels) = (facing + 1, pixels + MathF.Abs(area));
                blocks += Spanned(low, high, 4);
                tiles += Spanned(low, high, 64);
                Fill(a, b, c, area, sent, (width, height), depth, owner);
            }
        }

        // A triangle that won a pixel and later lost it to a nearer one is no longer an owner, so
        // only those that show at the end count.
        var winners = owner.Where(id => id >= 0).ToHashSet();
        var won = winners.Count;
        // Only facing triangles are filled, so facing less won is the number hidden. Both tests
        // need the depth of the whole view, hence their place after the loop.
        var drawnBoxes = Caught(view, index, items, depth, (faces, winners), facing - won, exact: true);
        var againstBlocks = Caught(view, index, items, depth, (faces, winners), facing - won, exact: false);
        // Sizes are averages over the facing triangles; with none, the floating-point division
        // prints NaN rather than throwing.
        return $"| {width}×{height} | {sent:N0} | {facing:N0} | {won:N0} | {pixels / facing:0.0} px | {blocks / facing:0.00} | {tiles / facing:0.00} | {drawnBoxes} | {againstBlocks} |";
    }

    /// <summary>
    /// The share of the hidden facing triangles in runs whose box would pass no depth test against the final depth: the box drawn
    /// face by face, or, as the device tests it, its rectangle at its nearest depth against the farthest depth of blocks of pixels.
    /// </summary>
    private static string Caught(
        in View view, int index, ReadOnlySpan<DrawItem> items, float[] depth, (List<bool> Faces, HashSet<int> Winners) sent, int hidden, bool exact)
    {
        var (width, height) = (view.Area.Width, view.Area.Height);
        var toClip = view.WorldToView * view.Projection;
        // The number of the current item's first triangle is kept in first, which turns positions
        // within an item into the numbers Count gave.
        var (first, caught, runs, culled) = (0, 0, 0, 0);
        foreach (ref readonly var item in items)
        {
            if (!item.IsOpaque || !item.IsIn(index))
                continue;
            var mesh = item.Mesh;
            var corners = IndicesOf(item);
            var toScreen = item.ToWorld * toClip;
            // Runs start afresh with each item, and its last may be short: one triangle more than
            // RunLength makes two runs, the second of a single triangle.
            for (var start = 0; start < corners.Length; start += 3 * GlOcclusion.RunLength, runs++)
            {
                var end = Math.Min(corners.Length, start + 3 * GlOcclusion.RunLength);
                // Starts as a point on the run's first corner, so that the box holds nothing but
                // the run's own vertices, in the mesh's space.
                var box = Bounds.Between(mesh.Positions[corners[start]], mesh.Positions[corners[start]]);
                var (facingHere, wonHere) = (0, 0);
                for (var t = start; t < end; t += 3)
                {
                    for (var c = 0; c < 3; c++)
                        box = box.Including(mesh.Positions[corners[t + c]]);
                    // With first at 100, corner index 9 belongs to triangle 103.
                    var triangle = first + t / 3;
                    facingHere += sent.Faces[triangle] ? 1 : 0;
                    wonHere += sent.Winners.Contains(triangle) ? 1 : 0;
                }

                if (exact ? IsHidden(box, toScreen, width, height, depth) : IsBehind(box, toScreen, width, height, depth, GlOcclusion.Block))
                {
                    culled++;
                    caught += facingHere;
                    // A check on the census itself: a hidden box should contain no winner. It goes
                    // to the error stream, which keeps the table on the output intact.
                    if (wonHere > 0)
                        Console.Error.WriteLine($"A box hid {wonHere} triangles that show.");
                }
            }

            first += corners.Length / 3;
        }

        // The floor of 1 avoids dividing by zero when nothing is hidden. With 40 hidden and 30
        // caught this reads 75 %.
        return $"{100.0 * caught / Math.Max(hidden, 1):0} % ({culled:N0} of {runs:N0})";
    }

    /// <summary>
    /// Treats LevelIndices as if they followed the mesh's own indices: with 300 of those, a
    /// FirstIndex of 360 starts at 60 in LevelIndices. An item must lie wholly in one of the two,
    /// or Slice throws.
    /// </summary>
    private static ReadOnlySpan<int> IndicesOf(in DrawItem item) => item.FirstIndex >= item.Mesh.Indices.Count
        ? item.Mesh.LevelIndices.Span.Slice(item.FirstIndex - item.Mesh.Indices.Count, item.IndexCount)
        : item.Mesh.Indices.Span.Slice(item.FirstIndex, item.IndexCount);

    /// <summary>
    /// Maps to pixels as Count does, but marks a point at or behind the eye with a NaN depth, which
    /// both box tests take to mean that the box may show.
    /// </summary>
    private static Vector3 Project(Vector3 local, in Matrix4x4 toScreen, int width, int height)
    {
        var p = Vector4.Transform(local, toScreen);
        return new Vector3((p.X / p.W + 1) / 2 * width, (p.Y / p.W + 1) / 2 * height, p.W <= 0 ? float.NaN : p.Z / p.W);
    }

    /// <summary>Whether the box's nearest depth lies behind the farthest depth in every block of pixels that its rectangle touches.</summary>
    private static bool IsBehind(Bounds box, in Matrix4x4 toScreen, int width, int height, float[] depth, int block)
    {
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 takes the greatest X, the least Y and the
            // greatest Z.
            var c = Project(new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, i < 4 ? box.Min.Z : box.Max.Z), toScreen, width, height);
            if (float.IsNaN(c.Z))
                return false;
            (low, high, nearest) = (Vector2.Min(low, new Vector2(c.X, c.Y)), Vector2.Max(high, new Vector2(c.X, c.Y)), MathF.Min(nearest, c.Z));
        }

        // Rounds the rectangle outwards to whole blocks, then clamps it to the view: with blocks
        // of 4, 10.3 to 13.2 becomes pixels 8 to 15.
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(low.X) / block * block), Math.Max(0, (int)MathF.Floor(low.Y) / block * block));
        var (x1, y1) = (Math.Min(width - 1, ((int)MathF.Floor(high.X) / block + 1) * block - 1), Math.Min(height - 1, ((int)MathF.Floor(high.Y) / block + 1) * block - 1));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                // Asking this of each pixel equals comparing with each block's farthest depth. A
                // tie counts as showing, and so does an uncovered pixel, which still holds the
                // greatest float.
                if (depth[y * width + x] >= nearest)
                    return false;
            }
        }

        // Also reached when clamping leaves no pixel to look at, so such a box counts as hidden.
        return true;
    }

    /// <summary>
    /// Rasterises the box's twelve triangles against the final depth without writing to it; one
    /// passing pixel is enough to call the box visible.
    /// </summary>
    private static bool IsHidden(Bounds box, in Matrix4x4 toScreen, int width, int height, float[] depth)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            c[i] = Project(new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, i < 4 ? box.Min.Z : box.Max.Z), toScreen, width, height);
            if (float.IsNaN(c[i].Z))
                return false;
        }

        // Six indices to a side, as two triangles, by the corner numbering of the loop above.
        // Their winding is free to vary, since Passes accepts either.
        ReadOnlySpan<int> faces = [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5];
        for (var f = 0; f < faces.Length; f += 3)
        {
            if (Passes(c[faces[f]], c[faces[f + 1]], c[faces[f + 2]], width, height, depth))
                return false;
        }

        return true;
    }

    /// <summary>Whether a triangle covers a pixel centre at or in front of what the depth holds there.</summary>
    private static bool Passes(Vector3 a, Vector3 b, Vector3 c, int width, int height, float[] depth)
    {
        var area = ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        // A side seen edge-on covers no pixel, and Covers would divide by its area.
        if (MathF.Abs(area) < 1e-12f)
            return false;
        var (x0, x1) = (Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), Math.Min(width - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (y0, y1) = (Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), Math.Min(height - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                // The slack at the edges and the accepted tie both lean towards visible, so that a
                // box face lying on the surface it encloses is not called hidden.
                if (Covers(a, b, c, area, x, y, -1e-4f, out var z) && z <= depth[y * width + x])
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts the cells under the bounding rectangle, not the triangle's shape, and does not clip
    /// to the view: X from 3 to 5 and Y from 0 to 3 spans two cells of 4.
    /// </summary>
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
                var at = y * size.Width + x;
                // On equal depth the earlier triangle keeps the pixel.
                if (Covers(a, b, c, area, x, y, 0, out var z) && z < depth[at])
                    (depth[at], owner[at]) = (z, id);
            }
        }
    }

    /// <summary>Whether a pixel's centre lies within the triangle, each weight no less than the least given; and its depth there.</summary>
    private static bool Covers(Vector3 a, Vector3 b, Vector3 c, float area, int x, int y, float least, out float z)
    {
        var (px, py) = (x + 0.5f, y + 0.5f);
        // Each weight is the signed area opposite a corner over the whole, so either winding gives
        // positive weights inside. For (0,0), (4,0), (0,4) and pixel 0,0 they are 0.75, 0.125 and
        // 0.125.
        var wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / (2 * area);
        var wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / (2 * area);
        var wc = 1 - wa - wb;
        // Depth after the divide by W is linear across the screen, so plain weights suffice.
        z = wa * a.Z + wb * b.Z + wc * c.Z;
        return wa >= least && wb >= least && wc >= least;
    }
}
