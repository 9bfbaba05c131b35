namespace QuarvSDK.InputModule;

/// <summary>Hears the menu action.</summary>
public interface IMenuHandler : IInputHandler
{
    /// <summary>The menu button, on the main thread.</summary>
    void OnMenuAction();
}
