namespace QuarvSDK.InputModule;

/// <summary>An object that a <see cref="QuarvObjectCursor"/> shows in one state.</summary>
public record struct ObjectCursorDatum(string Name, CursorStateEnum CursorState, SceneObject? CursorObject) : ICursorDatum;
