namespace QuarvSDK.InputModule;

/// <summary>The record of a focus change, naming the pointer that made it.</summary>
public class PointerSpecificEventData(UiEventSystem? eventSystem) : UiEvent(eventSystem)
{
    public IPointingSource? Pointer { get; private set; }

    public void Initialize(IPointingSource? pointer)
    {
        Reset();
        Pointer = pointer;
    }
}
