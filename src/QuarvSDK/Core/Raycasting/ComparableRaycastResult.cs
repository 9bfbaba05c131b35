namespace QuarvSDK;

/// <summary>A UI hit with the index of the first priority mask that holds its object's layer.</summary>
public readonly record struct ComparableRaycastResult(UiHit RaycastResult, int LayerMaskIndex);
