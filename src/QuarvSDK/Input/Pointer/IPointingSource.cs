namespace QuarvSDK.InputModule;

/// <summary>A ray with which the user points at things.</summary>
public interface IPointingSource
{
    bool InteractionEnabled { get; }

    float? ExtentOverride { get; }

    RayStep[] Rays { get; }

    /// <summary>Highest priority first; null leaves the choice to the pointer manager.</summary>
    int[]? PrioritizedLayerMasksOverride { get; }

    PointerResult? Result { get; set; }

    /// <summary>While true no ray is cast, and the focus point follows the focused object.</summary>
    bool FocusLocked { get; set; }

    void OnPreRaycast();

    void OnPostRaycast();

    bool OwnsInput(UiEvent? eventData);
}
