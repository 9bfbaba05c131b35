namespace Quarv.Engine.UI;

/// <summary>The character nearest to a point, and on which side of its middle the point lies.</summary>
public readonly record struct TextHit(int Character, bool OnRight);
