namespace QuarvSDK.InputModule;

/// <summary>Where the pointer meets the world, or where its ray ends.</summary>
public class FocusDetails
{
    /// <summary>Where the pointer hits, in world space.</summary>
    public Vec3 Point { get; set; }

    /// <summary>The surface's normal there, in world space.</summary>
    public Vec3 Normal { get; set; }

    /// <summary>Null when nothing is hit, and once the object is destroyed.</summary>
    public SceneObject? Object { get => field.OrNull(); set; }

    /// <summary>Where the pointer hits, in the object's own space.</summary>
    public Vec3 PointLocalSpace { get; set; }

    /// <summary>The surface's normal there, in the object's own space.</summary>
    public Vec3 NormalLocalSpace { get; set; }
}
