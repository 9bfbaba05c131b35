namespace Quarv.Engine;

/// <summary>A recipe for an object and its children, from which any number of copies can be made.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>The name of the objects it makes, before " (Clone)".</summary>
    public string Name => name;

    /// <summary>Makes a copy. The builder and then <paramref name="setup"/> run before anything in it wakes.</summary>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? setup = null) =>
        SceneObject.Build(name + "(Clone)", build + setup, parent);

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Create(Vec3 position, Quat rotation, SceneObject? parent = null) =>
        Create(parent, copy => (copy.Position, copy.Rotation) = (position, rotation));
}
