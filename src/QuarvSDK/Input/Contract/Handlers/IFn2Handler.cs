namespace QuarvSDK.InputModule;

/// <summary>Hears the second function action.</summary>
public interface IFn2Handler : IInputHandler
{
    /// <summary>The second function button, on the main thread.</summary>
    void OnFn2Action();
}
