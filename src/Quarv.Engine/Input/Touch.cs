namespace Quarv.Engine;

/// <summary>A finger on the screen; <paramref name="TapCount"/> is 2 for the second touch of a double tap.</summary>
public readonly record struct Touch(int Finger, Vec2 Position, TouchStage Stage, int TapCount);
