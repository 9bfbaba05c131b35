namespace QuarvSDK.InputModule;

/// <summary>What the cursor is showing.</summary>
public enum CursorStateEnum
{
    None = -1,
    Observe,
    ObserveHover,
    Interact,
    InteractHover,
    Select,

    /// <summary>The one frame after <see cref="Select"/>.</summary>
    Release,

    /// <summary>Something else has taken over the look. It holds until another state is set outright.</summary>
    Contextual,

    /// <summary>A modifier's answer when it has no preference.</summary>
    Default,

    ManipulationDrag,
    ManipulationRotate,
}
