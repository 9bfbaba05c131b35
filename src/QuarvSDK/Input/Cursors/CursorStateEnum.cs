namespace QuarvSDK.InputModule;

/// <summary>What the cursor is showing.</summary>
public enum CursorStateEnum
{
    /// <summary>No state.</summary>
    None = -1,
    /// <summary>Nothing to interact with is under the cursor.</summary>
    Observe,
    /// <summary>Over something that cannot be interacted with.</summary>
    ObserveHover,
    /// <summary>The select button is down over nothing to interact with.</summary>
    Interact,
    /// <summary>Over something that can be interacted with.</summary>
    InteractHover,
    /// <summary>The select button is down over something that can be interacted with.</summary>
    Select,

    /// <summary>The one frame after <see cref="Select"/>.</summary>
    Release,

    /// <summary>Something else has taken over the look. It holds until another state is set outright.</summary>
    Contextual,

    /// <summary>A modifier's answer when it has no preference.</summary>
    Default,

    /// <summary>An object is being dragged.</summary>
    ManipulationDrag,
    /// <summary>An object is being turned.</summary>
    ManipulationRotate,
}
