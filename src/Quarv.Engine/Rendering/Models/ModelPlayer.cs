namespace Quarv.Engine;

/// <summary>Loops a model's node and morph animation. Disabling it freezes the pose.</summary>
public sealed class ModelPlayer : Component
{
    private IReadOnlyList<ModelNode> nodes = [];
    private SceneObject[] objects = [];
    private IReadOnlyList<ModelAnimation> animations = [];
    private ModelAnimation? current;

    // The morph weights that each node's drawn shape has now, so that a pose with the same ones leaves it alone.
    private float[]?[] weighed = [];

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration => current?.Duration ?? 0;

    /// <summary>How fast the model's animation plays; 1 is its own pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds into the loop. Setting it takes that pose at once, also while disabled.</summary>
    public float Time
    {
        get;
        set
        {
            field = Duration > 0 ? value - MathF.Floor(value / Duration) * Duration : 0;
            if (current is not null)
                Pose(current, Duration > 0 ? field / Duration * current.Steps : 0);
        }
    }

    /// <summary>Starts the animation of that name instead of the file's first; false when there is none.</summary>
    public bool Play(string name)
    {
        if (animations.FirstOrDefault(animation => animation.Name == name) is not { } found)
            return false;
        current = found;
        Time = 0;
        return true;
    }

    internal void Bind(IReadOnlyList<ModelAnimation> all, IReadOnlyList<ModelNode> atRest, SceneObject[] placed) =>
        (animations, current, nodes, objects, weighed) = (all, all[0], atRest, placed, new float[]?[atRest.Count]);

    /// <inheritdoc/>
    protected override void OnFrame() => Time += Clock.DeltaTime * Speed;

    private void Pose(ModelAnimation animation, float step)
    {
        var before = Math.Min((int)step, animation.Steps - 1);
        var (after, t) = (before + 1, step - before);
        foreach (var (index, positions, rotations, scales, weights) in animation.Tracks)
        {
            var target = objects[index];
            if (!target.Exists())
                continue;
            if (positions is not null)
                target.LocalPosition = Vec3.Lerp(positions[before], positions[after], t);
            if (rotations is not null)
                target.LocalRotation = Quat.Slerp(rotations[before], rotations[after], t);
            if (scales is not null)
                target.LocalScale = Vec3.Lerp(scales[before], scales[after], t);
            if (weights is not null && target.Get<MeshView>() is { } view)
                Morph(view, index, weights[before], weights[after], t);
        }
    }

    /// <summary>Draws a node's mesh with its morphs at these weights; not again while they stay the same, so that it is seen to rest.</summary>
    private void Morph(MeshView view, int index, float[] before, float[] after, float t)
    {
        var node = nodes[index];
        var weights = weighed[index] ??= new float[Math.Min(node.Morphs.Length, before.Length)];
        var same = view.Posed is not null;
        for (var i = 0; i < weights.Length; i++)
        {
            var weight = float.Lerp(before[i], after[i], t);
            same &= weight == weights[i];
            weights[i] = weight;
        }

        if (same)
            return;

        var rest = node.Mesh!;
        var isNew = view.Posed is null;
        if (isNew)
        {
            view.Posed = new Mesh();
            view.Posed.Colors.Set(rest.Colors.Span);
            view.Posed.Indices.Set(rest.Indices.Span);
        }

        view.Posed!.Positions.Set(rest.Positions.Span);
        view.Posed.Normals.Set(rest.Normals.Span);
        foreach (var level in isNew ? rest.Levels : [])
            view.Posed.AddLevel(rest.IndicesOf(level), level.Error);
        for (var i = 0; i < weights.Length; i++)
            node.Morphs[i].AddTo(view.Posed, weights[i]);
    }
}
