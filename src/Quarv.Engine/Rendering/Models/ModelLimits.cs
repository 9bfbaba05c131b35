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

    /// <summary>Triangles as placed, coarser levels included: a mesh that several nodes show counts once for each.</summary>
    public const long MostTriangles = 1_000_000;

    /// <summary>Vertices as placed, with each morph target counting as another copy of its mesh's vertices.</summary>
    public const long MostVertices = 2_000_000;

    /// <summary>Sampled poses of animated nodes, over all animations: nodes times steps at sixty a second.</summary>
    public const long MostAnimationSamples = 2_000_000;

    /// <summary>
    /// Primitives as placed; each may cost a draw call of its own, some 12 µs with software drawing, so that these cost about a
    /// third of a frame. The viewer's largest model has 221.
    /// </summary>
    public const int MostPrimitives = 500;

    /// <summary>Named structures of one primitive.</summary>
    public const int MostStructures = 1_000;

    /// <summary>How far from its origin, in any unit, a vertex may lie; a model in millimetres is a few thousand across.</summary>
    public const float FarthestPosition = 1e6f;

    /// <summary>
    /// Times the surface may cover the largest face of the model's box, about as often as a view of it draws over itself; each
    /// time costs some 0.7 ms of a frame with software drawing. The viewer's models cover theirs one to five times.
    /// </summary>
    public const double MostLayers = 8;

    /// <summary>Seconds from an animation's start to its last key: far past any movement of an organ, far short of what sampling could not hold.</summary>
    public const float LongestAnimation = 3_600;

    /// <summary>Nesting of the file's JSON; the format itself needs fewer than ten levels.</summary>
    public const int MostJsonDepth = 64;
}
