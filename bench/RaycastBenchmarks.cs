/*
 * Times nearest-hit ray queries against a generated bumpy sphere, and separately the building of a
 * triangle tree from the same mesh. Build makes the mesh, registers it as a collider and prepares
 * the rays.
 */
using BenchmarkDotNet.Attributes;

namespace Quarv.Benchmarks;

/// <summary>Rays from all around against a lumpy ball of 60,000 triangles, and the one-off sorting of those triangles.</summary>
public class RaycastBenchmarks
{
    private const int Columns = 200;
    private const int Rows = 150;

    private readonly Mesh mesh = new();
    private readonly Ray[] rays = new Ray[1024];
    private EngineHarness engine = null!;
    private int next;

    [GlobalSetup]
    public void Build()
    {
        engine = new EngineHarness();
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var radius = 1 + 0.1f * MathF.Sin(row * 0.4f) * MathF.Sin(column * 0.3f);
                mesh.Positions.Add(Quat.Euler(180f * row / Rows - 90, 360f * column / Columns, 0) * Vec3.Forward * radius);
                var last = mesh.Positions.Count - 1;
                // Each row holds Columns + 1 points, so last - Columns - 1 is the neighbour in the
                // row before. The first row and column have none; the remaining 150 × 200 quads
                // make 60,000 triangles.
                if (row > 0 && column > 0)
                    mesh.AddQuad(last, last - 1, last - Columns - 2, last - Columns - 1);
            }
        }

        new SceneObject("Ball").Add(new HitMesh { Mesh = mesh });
        var random = new Random(1);
        Vec3 Any() => new Vec3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - Vec3.One / 2;
        for (var i = 0; i < rays.Length; i++)
        {
            var origin = Any().Normalized * 3;
            // Starts 3 from the centre and aims at a point at most 0.87 from it, inside the ball's
            // smallest radius of 0.9.
            rays[i] = new Ray(origin, Any() - origin);
        }
    }

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    /// <summary>
    /// The mask wraps the counter only because the ray count, 1,024, is a power of two; it stays in
    /// range even after the counter overflows.
    /// </summary>
    [Benchmark]
    public bool Ray() => Raycasts.Nearest(rays[next++ & (rays.Length - 1)], out _);

    [Benchmark]
    public object SortTriangles() => new TriangleTree(mesh.Positions.Span.ToArray(), mesh.Indices.Span.ToArray());
}
