namespace QuarvSDK.InputModule;

/// <summary>The outcome of a pointer's last raycast.</summary>
public class PointerResult
{
    public Vec3 StartPoint { get; set; }

    public FocusDetails End { get; set; } = new();

    public SceneObject? PreviousEndObject { get => field.OrNull(); set; }

    /// <summary>The last hit on a collider; UI hits and misses leave it alone.</summary>
    public RayHit LastRaycastHit { get; set; }

    public int RayStepIndex { get; set; }
}
