namespace QuarvSDK.InputModule;

/// <summary>Hears its object being grabbed, moved and let go.</summary>
public interface IManipulationHandler : IInputHandler
{
    /// <summary>A long press grabbed the object; the delta is 0.</summary>
    void OnManipulationStarted(ManipulationEventData eventData);

    /// <summary>The grabbing source moved; the delta is from where it began, in metres.</summary>
    void OnManipulationUpdated(ManipulationEventData eventData);

    /// <summary>The grab ended.</summary>
    void OnManipulationCompleted(ManipulationEventData eventData);
}
