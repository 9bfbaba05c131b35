namespace Quarv.Engine.UI;

/// <summary>Something that registers with <see cref="Rebuilds"/> to be called in each layout stage, or in each graphics stage.</summary>
public interface IRebuildable
{
    void Rebuild(RebuildStage stage);

    void LayoutComplete() { }

    void GraphicsComplete() { }
}
