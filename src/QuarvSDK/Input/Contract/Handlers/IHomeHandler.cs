namespace QuarvSDK.InputModule;

/// <summary>Hears the home action.</summary>
public interface IHomeHandler : IInputHandler
{
    void OnHomeAction();
}
