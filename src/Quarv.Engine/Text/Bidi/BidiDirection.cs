namespace Quarv.Engine.UI;

/// <summary>The direction of a paragraph: given, or taken from its first strong character.</summary>
internal enum BidiDirection
{
    Auto,
    LeftToRight,
    RightToLeft,
}
