namespace Quarv.Engine.UI;

/// <summary>Hears a completed click.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
