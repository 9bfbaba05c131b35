namespace Quarv.Engine.UI;

/// <summary>Hears a pointer's button go down and up.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}
