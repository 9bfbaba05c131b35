namespace QuarvSDK.InputModule;

/// <summary>Hears the pointer come onto its object, or one below it, and leave again.</summary>
public interface IFocusable : IInputHandler
{
    void OnFocusEnter();

    void OnFocusExit();
}
