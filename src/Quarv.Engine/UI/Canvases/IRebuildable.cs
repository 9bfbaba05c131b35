namespace Quarv.Engine.UI;

/// <summary>Something that registers with <see cref="Rebuilds"/> to be called in each layout stage, or in each graphics stage.</summary>
public interface IRebuildable
{
    /// <summary>Does its part of one stage of the rebuild.</summary>
    void Rebuild(RebuildStage stage);

    /// <summary>Called after every layout stage.</summary>
    void LayoutComplete() { }

    /// <summary>Called after the graphics stage.</summary>
    void GraphicsComplete() { }
}
