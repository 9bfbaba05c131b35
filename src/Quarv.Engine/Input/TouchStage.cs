namespace Quarv.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchStage
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,
    /// <summary>The finger moved this frame.</summary>
    Moved,
    /// <summary>The finger stayed where it was.</summary>
    Stationary,
    /// <summary>The finger left the screen this frame.</summary>
    Ended,

    /// <summary>The touch was taken away, as when the window loses the focus; it is no tap.</summary>
    Cancelled,
}
