namespace Quarv.Engine;

/// <summary>Something that a routine can wait for; it is asked once per frame.</summary>
public interface IWaitable
{
    /// <summary>Whether the wait is over.</summary>
    bool IsDone { get; }
}
