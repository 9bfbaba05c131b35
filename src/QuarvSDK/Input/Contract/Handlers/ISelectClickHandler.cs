namespace QuarvSDK.InputModule;

/// <summary>Hears a click on the object where the button went down.</summary>
public interface ISelectClickHandler : IInputHandler
{
    void OnSelectClicked(SelectClickEventData eventData);
}
