namespace Quarv.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    /// <summary>Whether it was destroyed.</summary>
    bool IsDestroyed { get; }
}
