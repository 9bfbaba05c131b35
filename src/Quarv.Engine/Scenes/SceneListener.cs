namespace Quarv.Engine;

/// <summary>The target and method name of a listener that was bound when its scene was built.</summary>
public readonly record struct SceneListener(object? Target, string MethodName)
{
    /// <summary>The scene object of the target, if the target is one or is on one.</summary>
    public SceneObject? TargetObject => Target as SceneObject ?? (Target as Component)?.Owner;
}
