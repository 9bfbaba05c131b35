namespace Quarv.Engine.UI;

/// <summary>Hears scrolling.</summary>
public interface IScrollListener
{
    /// <summary>Called when the wheel or trackpad scrolls over the object.</summary>
    void OnScroll(PointerEvent pointer);
}
