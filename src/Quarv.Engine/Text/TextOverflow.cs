namespace Quarv.Engine.UI;

/// <summary>What becomes of text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn beyond the edges.</summary>
    Spill,

    /// <summary>It is hidden, and an ellipsis marks the place.</summary>
    Ellipsis,
}
