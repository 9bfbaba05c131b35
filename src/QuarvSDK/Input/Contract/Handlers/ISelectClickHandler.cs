namespace QuarvSDK.InputModule;

/// <summary>Hears a click on the object where the button went down.</summary>
public interface ISelectClickHandler : IInputHandler
{
    /// <summary>A click of the select button, on the main thread, sent where the pointer was when the button went down.</summary>
    void OnSelectClicked(SelectClickEventData eventData);
}
