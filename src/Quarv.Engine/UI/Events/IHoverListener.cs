namespace Quarv.Engine.UI;

/// <summary>Hears a pointer enter and leave.</summary>
public interface IHoverListener
{
    /// <summary>Called when the pointer comes onto the object.</summary>
    void OnPointerEnter(PointerEvent pointer);

    /// <summary>Called when the pointer leaves the object.</summary>
    void OnPointerExit(PointerEvent pointer);
}
