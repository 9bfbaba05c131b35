namespace QuarvSDK.InputModule;

/// <summary>Hears the gaze rest on its object.</summary>
public interface IDwellHandler : IInputHandler
{
    /// <summary>The gaze has come to rest on the object and the dwell timer runs.</summary>
    void OnDwellStart();

    /// <summary>The gaze left before the dwell ended.</summary>
    void OnDwellCancel();

    /// <summary>The gaze stayed long enough: the dwell clicks.</summary>
    void OnDwellCompleted();
}
