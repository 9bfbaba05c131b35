namespace Quarv.Engine;

/// <summary>
/// The most that one model file may ask of the program. Each lies far above the largest model the viewer ships (60,000 triangles,
/// a few dozen nodes two deep, 3 MB), and far below what would stall a frame or exhaust memory.
/// </summary>
internal static class ModelLimits
{
    /// <summary>The file and every file it names, together.</summary>
    public const long MostBytes = 128L << 20;

    public const int MostNodes = 10_000;

    /// <summary>Nodes on the way from a scene's root down to the deepest node, the root included.</summary>
    public const int MostDepth = 100;

    /// <summary>Triangles as placed: a mesh that several nodes show counts once for each.</summary>
    public const long MostTriangles = 1_000_000;

    /// <summary>Vertices as placed, with each morph target counting as another copy of its mesh's vertices.</summary>
    public const long MostVertices = 2_000_000;

    /// <summary>Sampled poses of animated nodes, over all animations: nodes times steps at sixty a second.</summary>
    public const long MostAnimationSamples = 2_000_000;

    /// <summary>Nesting of the file's JSON; the format itself needs fewer than ten levels.</summary>
    public const int MostJsonDepth = 64;
}
