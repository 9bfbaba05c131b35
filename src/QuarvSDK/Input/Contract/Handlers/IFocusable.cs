namespace QuarvSDK.InputModule;

/// <summary>Hears the pointer come onto its object, or one below it, and leave again.</summary>
public interface IFocusable : IInputHandler
{
    /// <summary>The pointer came onto the object or one below it, on the main thread.</summary>
    void OnFocusEnter();

    /// <summary>The pointer left the object and those below it, on the main thread.</summary>
    void OnFocusExit();
}
