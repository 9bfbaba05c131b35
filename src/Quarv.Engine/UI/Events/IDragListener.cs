namespace Quarv.Engine.UI;

/// <summary>Hears the steps of a drag.</summary>
public interface IDragListener
{
    /// <summary>A press that may become a drag.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    /// <summary>Called when a drag starts, after the pointer moved beyond the threshold.</summary>
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Called as the pointer moves during a drag.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>Called when the button is released after a drag.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}
