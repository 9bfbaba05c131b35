/*
 * Turns a distance field into quads in two stages. Build cuts the padded bounds into blocks, drops
 * those far from the surface and scans the rest in parallel; Scan samples a block and hands each
 * cell of mixed sign to Place, which sets its vertex. Build then joins the vertices on one thread,
 * finding neighbours by packed key. The shape's functions run on several threads at once, so they
 * must not change shared state.
 */
namespace Sculptor;

/// <summary>Meshes a shape with one vertex in each grid cell that its surface crosses and one quad round each crossed edge.</summary>
internal sealed class Mesher(Shape shape, float cell)
{
    private const int Side = 6;
    /// <summary>
    /// Six cells need seven samples a side. Neighbouring blocks both sample their common face, so a
    /// block can be scanned alone.
    /// </summary>
    private const int Samples = Side + 1;

    // Sculpted fields are only roughly distances, so a block is skipped only when it is well clear of the surface.
    private const float Caution = 1.6f;

    // A cell's key holds its three coordinates, so adding one of these steps to the next cell along an axis.
    private static readonly long[] KeyStep = [1, 1L << 20, 1L << 40];

    /// <summary>
    /// The margin puts Bounds.Min at grid coordinate 2.37, so cells one step back from the surface
    /// still have coordinates of zero or more, as the packed keys need.
    /// </summary>
    private readonly Vector3 origin = shape.Bounds.Min - new Vector3(2.37f * cell);

    public Mesh Build()
    {
        // A shape 10 cells wide gives 15 / 6 = 2.5, hence 3 blocks or 18 cells, which covers the
        // margin at both ends.
        var count = (shape.Bounds.Size / cell + new Vector3(5)) / Side;
        var blocks =
            from z in Enumerable.Range(0, (int)count.Z + 1)
            from y in Enumerable.Range(0, (int)count.Y + 1)
            from x in Enumerable.Range(0, (int)count.X + 1)
            select (X: x * Side, Y: y * Side, Z: z * Side);
        // Keeping block order makes the vertex order independent of thread timing.
        var crossings = blocks.AsParallel().AsOrdered().Where(NearSurface).SelectMany(Scan).ToList();

        var mesh = new Mesh();
        var vertexOf = crossings.ToDictionary(c => c.Key, c => mesh.AddVertex(c.Position, c.Color, c.Normal), KeyComparer.Instance);
        foreach (var (key, inside, _, _, _) in crossings)
        {
            // Only the three edges leaving corner 0 are handled here, so no edge gets two quads.
            // Such an edge is shared with the cells one step back along the other two axes.
            for (var axis = 0; axis < 3; axis++)
            {
                long u = KeyStep[(axis + 1) % 3], v = KeyStep[(axis + 2) % 3];
                // Swapping the steps reverses the winding, so quads run anticlockwise seen from
                // outside whichever end of the edge is inside.
                if ((inside & 1) == 0)
                    (u, v) = (v, u);
                if (Crosses(inside, 0, axis) && vertexOf.TryGetValue(key - u, out var b) && vertexOf.TryGetValue(key - u - v, out var c)
                    && vertexOf.TryGetValue(key - v, out var d))
                    mesh.AddQuad(vertexOf[key], b, c, d);
            }
        }
        return mesh;
    }

    /// <summary>
    /// If the corner already lies at the far end of the axis, it is compared with itself and the
    /// answer is false. Looping over 8 corners and 3 axes therefore counts each of the 12 edges
    /// once.
    /// </summary>
    private static bool Crosses(int inside, int corner, int axis) => ((inside >> corner ^ inside >> (corner | 1 << axis)) & 1) != 0;

    private static Vector3 Corner(int index) => new(index & 1, (index >> 1) & 1, index >> 2);

    private Vector3 At(float x, float y, float z) => origin + new Vector3(x, y, z) * cell;

    /// <summary>
    /// 0.87 * Side is just over half a block's diagonal, so with Caution a block is kept while its
    /// centre is within about 8.35 cells of the surface.
    /// </summary>
    private bool NearSurface((int X, int Y, int Z) block) =>
        MathF.Abs(shape.Distance(At(block.X + Side / 2f, block.Y + Side / 2f, block.Z + Side / 2f))) < Caution * 0.87f * Side * cell;

    private List<Crossing> Scan((int X, int Y, int Z) block)
    {
        Span<float> field = stackalloc float[Samples * Samples * Samples];
        for (var i = 0; i < field.Length; i++)
            field[i] = shape.Distance(At(block.X + i % Samples, block.Y + i / Samples % Samples, block.Z + i / (Samples * Samples)));

        var found = new List<Crossing>();
        Span<float> corners = stackalloc float[8];
        for (var i = 0; i < Side * Side * Side; i++)
        {
            int x = i % Side, y = i / Side % Side, z = i / (Side * Side), inside = 0;
            for (var c = 0; c < 8; c++)
            {
                corners[c] = field[x + (c & 1) + Samples * (y + ((c >> 1) & 1) + Samples * (z + (c >> 2)))];
                inside |= corners[c] < 0 ? 1 << c : 0;
            }
            if (inside is not (0 or 255))
                found.Add(Place(block.X + x, block.Y + y, block.Z + z, inside, corners));
        }
        return found;
    }

    private Crossing Place(int x, int y, int z, int inside, ReadOnlySpan<float> corners)
    {
        // W counts the crossed edges while the rest adds up their crossing points. Mixed signs
        // guarantee at least one, so the division below is never by zero. Corner values -1 and 3
        // cross a quarter of the way along.
        var sum = Vector4.Zero;
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var to = from | 1 << axis;
                if (Crosses(inside, from, axis))
                    sum += new Vector4(Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to])), 1);
            }
        }
        var position = At(x, y, z) + sum.AsVector3() / sum.W * cell;
        var normal = shape.Normal(position, cell / 2);
        // The mean of the crossings lies only near the surface; this pulls it closer, by at most a
        // quarter of a cell.
        position -= normal * Math.Clamp(shape.Distance(position), -cell / 4, cell / 4);
        return new(x * KeyStep[0] + y * KeyStep[1] + z * KeyStep[2], inside, position, normal, shape.Color(position));
    }

    private readonly record struct Crossing(long Key, int Inside, Vector3 Position, Vector3 Normal, Vector3 Color);

    /// <summary>Spreads packed coordinates, which the default hash of a long folds onto one another.</summary>
    private sealed class KeyComparer : IEqualityComparer<long>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals(long a, long b) => a == b;

        public int GetHashCode(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 32);
    }
}
