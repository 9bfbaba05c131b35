namespace Quarv.Engine;

/// <summary>A named builder of a scene's objects. Its place in the application's list is its index.</summary>
public sealed record Scene(string Name, Action Build);
