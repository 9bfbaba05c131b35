namespace QuarvSDK.InputModule;

/// <summary>Hears the home action.</summary>
public interface IHomeHandler : IInputHandler
{
    /// <summary>The home button, on the main thread.</summary>
    void OnHomeAction();
}
