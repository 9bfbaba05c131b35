namespace Quarv.Engine.UI;

/// <summary>The way in which the value of a slider or scroll bar grows.</summary>
public enum TrackDirection
{
    /// <summary>The value grows to the right.</summary>
    LeftToRight,
    /// <summary>The value grows to the left.</summary>
    RightToLeft,
    /// <summary>The value grows upwards.</summary>
    BottomToTop,
    /// <summary>The value grows downwards.</summary>
    TopToBottom,
}
