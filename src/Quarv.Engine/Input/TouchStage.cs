namespace Quarv.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, as when the window loses the focus; it is no tap.</summary>
    Cancelled,
}
