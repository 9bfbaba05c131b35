namespace QuarvSDK.InputModule;

/// <summary>Hears the first function action.</summary>
public interface IFn1Handler : IInputHandler
{
    /// <summary>The first function button, on the main thread.</summary>
    void OnFn1Action();
}
