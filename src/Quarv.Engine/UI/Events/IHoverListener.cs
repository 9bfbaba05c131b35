namespace Quarv.Engine.UI;

/// <summary>Hears a pointer enter and leave.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
