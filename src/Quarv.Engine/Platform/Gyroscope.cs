namespace Quarv.Engine;

/// <summary>The device's rotation sensor, which a host or a test turns.</summary>
public static class Gyroscope
{
    /// <summary>Whether the gyroscope reports the attitude.</summary>
    public static bool Enabled { get; set; }

    /// <summary>In the sensor's own right-handed frame, where identity is lying flat with the screen up.</summary>
    public static Quat Attitude { get; set; } = Quat.Identity;
}
