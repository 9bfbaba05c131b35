namespace QuarvSDK.InputModule;

/// <summary>Hears the voice action.</summary>
public interface IVoiceHandler : IInputHandler
{
    void OnVoiceAction();
}
