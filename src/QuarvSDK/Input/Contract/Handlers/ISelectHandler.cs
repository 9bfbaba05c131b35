namespace QuarvSDK.InputModule;

/// <summary>Hears any bound button go down and up; the record says which.</summary>
public interface ISelectHandler : IInputHandler
{
    void OnSelectDown(SelectEventData eventData);

    void OnSelectUp(SelectEventData eventData);
}
