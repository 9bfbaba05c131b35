namespace Sculptor;

/// <summary>A muscle as a belly raised on the figure, given by guides that follow its fibres from origin to insertion.</summary>
/// <param name="Bulge">How far the belly stands out.</param>
/// <param name="Guides">Fibres from one border to the other, or a single middle fibre that carries the half-width.</param>
public sealed record Muscle(string Name, float Bulge, params Station[][] Guides)
{
    /// <summary>The shares of its length that are tendon, at the origin and at the insertion.</summary>
    public (double Origin, double Insertion) Tendons { get; init; }

    /// <summary>How far it is raised to pass over its neighbours.</summary>
    public float Lift { get; init; }

    /// <summary>The colour of what is not muscle at all, but tendon, fascia or bare bone.</summary>
    public Vector3? Tissue { get; init; }

    /// <summary>Whether the ends stay raised, to meet each other or their mirror image.</summary>
    public bool IsRing { get; init; }

    /// <summary>The form it lies on.</summary>
    public Shape Bed { get; init; } = Figure.Flesh;

    public static Muscle Sinew(string name, float bulge, params Station[][] guides) => new(name, bulge, guides) { Tissue = Belly.Tendon };

    public static Muscle BareBone(string name, float bulge, params Station[][] guides) => new(name, bulge, guides) { Tissue = Bone.Ivory };
}
