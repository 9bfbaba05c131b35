namespace QuarvSDK.InputModule;

/// <summary>A ray with which the user points at things.</summary>
public interface IPointingSource
{
    /// <summary>Whether the pointer may focus and click now.</summary>
    bool InteractionEnabled { get; }

    /// <summary>How far the pointer reaches, or null for the default.</summary>
    float? ExtentOverride { get; }

    /// <summary>The steps of the pointer's ray, first to last.</summary>
    RayStep[] Rays { get; }

    /// <summary>Highest priority first; null leaves the choice to the pointer manager.</summary>
    int[]? PrioritizedLayerMasksOverride { get; }

    /// <summary>What the pointer hit in the last cast.</summary>
    PointerResult? Result { get; set; }

    /// <summary>While true no ray is cast, and the focus point follows the focused object.</summary>
    bool FocusLocked { get; set; }

    /// <summary>Called before each cast, to bring the rays up to date.</summary>
    void OnPreRaycast();

    /// <summary>Called after each cast.</summary>
    void OnPostRaycast();

    /// <summary>Whether the UI event came from this pointer.</summary>
    bool OwnsInput(UiEvent? eventData);
}
