namespace Quarv.Engine;

/// <summary>An animation of a model, sampled at even steps from its start to its end.</summary>
internal sealed record ModelAnimation(string Name, float Duration, int Steps, ModelAnimation.Track[] Tracks)
{
    /// <summary>The samples for one node; a property that is not driven has none.</summary>
    internal sealed record Track(int Node, Vec3[]? Positions, Quat[]? Rotations, Vec3[]? Scales, float[][]? Weights);
}
