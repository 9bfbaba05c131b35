namespace QuarvSDK.InputModule;

/// <summary>Hears the first function action.</summary>
public interface IFn1Handler : IInputHandler
{
    void OnFn1Action();
}
