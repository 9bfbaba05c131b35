namespace Quarv.Engine.UI;

/// <summary>A glyph of a laid-out character: its shape, and where its origin lies from the character's left edge on the baseline.</summary>
internal readonly record struct PlacedGlyph(int Shape, Vec2 Offset);
