namespace Quarv.Engine.UI;

/// <summary>Hears a pointer's button go down and up.</summary>
public interface IPressListener
{
    /// <summary>Called when a button goes down on the object.</summary>
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Called when a button that went down on the object comes up.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}
