namespace Quarv.Engine;

/// <summary>A call by name to the components of the animator's object, at a time in a clip.</summary>
public readonly record struct ClipEvent(float Time, string Method);
