namespace QuarvSDK.InputModule;

/// <summary>Hears the second function action.</summary>
public interface IFn2Handler : IInputHandler
{
    void OnFn2Action();
}
