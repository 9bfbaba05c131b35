namespace QuarvSDK.InputModule;

/// <summary>Hears the menu action.</summary>
public interface IMenuHandler : IInputHandler
{
    void OnMenuAction();
}
