namespace Quarv.Engine.UI;

/// <summary>Hears the steps of a drag.</summary>
public interface IDragListener
{
    /// <summary>A press that may become a drag.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
