namespace Quarv.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
}
