namespace QuarvSDK.InputModule;

/// <summary>Hears the gaze rest on its object.</summary>
public interface IDwellHandler : IInputHandler
{
    void OnDwellStart();

    void OnDwellCancel();

    void OnDwellCompleted();
}
