namespace QuarvSDK.InputModule;

/// <summary>Hears the back action.</summary>
public interface IBackHandler : IInputHandler
{
    void OnBackAction();
}
