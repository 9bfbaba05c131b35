namespace QuarvSDK.InputModule;

/// <summary>Hears focus changes together with the pointer that made them.</summary>
public interface IPointerSpecificFocusable : IInputHandler
{
    /// <summary>A pointer came onto the object; the record says which.</summary>
    void OnFocusEnter(PointerSpecificEventData eventData);

    /// <summary>A pointer left the object; the record says which.</summary>
    void OnFocusExit(PointerSpecificEventData eventData);
}
