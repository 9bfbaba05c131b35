namespace QuarvSDK.InputModule;

/// <summary>Hears focus changes together with the pointer that made them.</summary>
public interface IPointerSpecificFocusable : IInputHandler
{
    void OnFocusEnter(PointerSpecificEventData eventData);

    void OnFocusExit(PointerSpecificEventData eventData);
}
