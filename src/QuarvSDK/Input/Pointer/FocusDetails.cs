namespace QuarvSDK.InputModule;

/// <summary>Where the pointer meets the world, or where its ray ends.</summary>
public class FocusDetails
{
    public Vec3 Point { get; set; }

    public Vec3 Normal { get; set; }

    /// <summary>Null when nothing is hit, and once the object is destroyed.</summary>
    public SceneObject? Object { get => field.OrNull(); set; }

    public Vec3 PointLocalSpace { get; set; }

    public Vec3 NormalLocalSpace { get; set; }
}
