namespace Quarv.Engine.UI;

/// <summary>Hears scrolling.</summary>
public interface IScrollListener
{
    void OnScroll(PointerEvent pointer);
}
