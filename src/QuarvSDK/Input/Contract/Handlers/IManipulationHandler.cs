namespace QuarvSDK.InputModule;

/// <summary>Hears its object being grabbed, moved and let go.</summary>
public interface IManipulationHandler : IInputHandler
{
    void OnManipulationStarted(ManipulationEventData eventData);

    void OnManipulationUpdated(ManipulationEventData eventData);

    void OnManipulationCompleted(ManipulationEventData eventData);
}
