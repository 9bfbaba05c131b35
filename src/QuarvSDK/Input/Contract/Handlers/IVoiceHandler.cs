namespace QuarvSDK.InputModule;

/// <summary>Hears the voice action.</summary>
public interface IVoiceHandler : IInputHandler
{
    /// <summary>The voice button, on the main thread.</summary>
    void OnVoiceAction();
}
