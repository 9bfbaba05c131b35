namespace Quarv.Engine.UI;

/// <summary>Hears a completed click.</summary>
public interface IClickListener
{
    /// <summary>Called when a press and its release land on the object.</summary>
    void OnPointerClick(PointerEvent pointer);
}
