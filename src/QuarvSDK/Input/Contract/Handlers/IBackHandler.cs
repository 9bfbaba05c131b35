namespace QuarvSDK.InputModule;

/// <summary>Hears the back action.</summary>
public interface IBackHandler : IInputHandler
{
    /// <summary>The back button or action, on the main thread.</summary>
    void OnBackAction();
}
