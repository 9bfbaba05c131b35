namespace QuarvSDK;

/// <summary>Turns about the vertical, which is all that recentering may change.</summary>
internal static class Yaw
{
    /// <summary>The turn from one direction's heading to another's; none when either points straight up or down.</summary>
    public static Quat Between(Vec3 from, Vec3 to) => Quat.Between(Flatten(from), Flatten(to));

    private static Vec3 Flatten(Vec3 direction) => direction.Normalized.OnPlane(Vec3.Up);
}
