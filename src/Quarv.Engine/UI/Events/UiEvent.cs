namespace Quarv.Engine.UI;

/// <summary>The record that travels with a UI notice; a handler marks it used to end its journey.</summary>
public class UiEvent(UiEventSystem? system)
{
    /// <summary>Whether a listener took the event, so that no other hears it.</summary>
    public bool Used { get; private set; }

    /// <summary>The event system's one selection. Setting it sends deselect and select at once.</summary>
    public SceneObject? Selected { get => Events?.Selected; set => Events?.Select(value, this); }

    // Records outlive scenes, and with them the system they were made for.
    private UiEventSystem? Events => system.OrNull() ?? UiEventSystem.Current;

    /// <summary>Marks the event as taken.</summary>
    public void Use() => Used = true;

    /// <summary>Readies the record for another event.</summary>
    public virtual void Reset() => Used = false;
}
