namespace QuarvSDK.InputModule;

/// <summary>The outcome of a pointer's last raycast.</summary>
public class PointerResult
{
    /// <summary>Where the pointer's ray begins.</summary>
    public Vec3 StartPoint { get; set; }

    /// <summary>Where the pointer's ray ends, and what it hits there.</summary>
    public FocusDetails End { get; set; } = new();

    /// <summary>The object that the ray ended on in the cast before.</summary>
    public SceneObject? PreviousEndObject { get => field.OrNull(); set; }

    /// <summary>The last hit on a collider; UI hits and misses leave it alone.</summary>
    public RayHit LastRaycastHit { get; set; }

    /// <summary>The index of the step of the ray that made the hit.</summary>
    public int RayStepIndex { get; set; }
}
