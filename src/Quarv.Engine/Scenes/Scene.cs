namespace Quarv.Engine;

/// <summary>A named builder of a scene's objects. Its place in the application's list is its index.</summary>
public sealed record Scene(string Name, Action Build)
{
    /// <summary>
    /// Work to finish away from the window's thread before the scene is built, such as reading its models; until it has, the
    /// scene before it goes on. On a clock that a test steps, it is waited for in place.
    /// </summary>
    public Action? Prepare { get; init; }
}
