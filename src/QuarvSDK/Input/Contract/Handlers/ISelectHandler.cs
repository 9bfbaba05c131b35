namespace QuarvSDK.InputModule;

/// <summary>Hears any bound button go down and up; the record says which.</summary>
public interface ISelectHandler : IInputHandler
{
    /// <summary>The select button went down while the pointer was on the object.</summary>
    void OnSelectDown(SelectEventData eventData);

    /// <summary>The select button came up.</summary>
    void OnSelectUp(SelectEventData eventData);
}
