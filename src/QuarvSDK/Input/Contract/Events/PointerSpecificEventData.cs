namespace QuarvSDK.InputModule;

/// <summary>The record of a focus change, naming the pointer that made it.</summary>
public class PointerSpecificEventData(UiEventSystem? eventSystem) : UiEvent(eventSystem)
{
    /// <summary>The pointer whose focus changed.</summary>
    public IPointingSource? Pointer { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IPointingSource? pointer)
    {
        Reset();
        Pointer = pointer;
    }
}
