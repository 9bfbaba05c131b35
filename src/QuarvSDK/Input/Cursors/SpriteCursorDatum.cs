namespace QuarvSDK.InputModule;

/// <summary>The sprite that a <see cref="QuarvSpriteCursor"/> shows in one state.</summary>
public record struct SpriteCursorDatum(string Name, CursorStateEnum CursorState, Sprite? CursorSprite, Color CursorColor) : ICursorDatum;
