namespace Quarv.Engine;

/// <summary>Keeps its object's +z turned towards the weighted mean of its sources, after everything else has moved.</summary>
public sealed class LookAt : Component
{
    private static readonly List<LookAt> running = [];

    /// <summary>The objects to face, each with its weight.</summary>
    public List<(SceneObject Target, float Weight)> Sources { get; } = [];

    /// <summary>Euler angles added after the turn. A canvas, being read from behind, faces its sources with (0, 180, 0).</summary>
    public Vec3 Offset { get; set; }

    internal static void StepAll()
    {
        foreach (var constraint in running)
            constraint.Turn();
    }

    /// <inheritdoc/>
    protected override void OnActivated() => running.Add(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => running.Remove(this);

    private void Turn()
    {
        var towards = Vec3.Zero;
        foreach (var (target, weight) in Sources)
        {
            if (target.Exists())
                towards += (target.Position - Owner.Position) * weight;
        }

        if (towards != Vec3.Zero)
            Owner.Rotation = Quat.Facing(towards) * Quat.Euler(Offset);
    }
}
