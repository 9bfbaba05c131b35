using System.Globalization;

namespace Sculptor;

/// <summary>A direction to look from, in degrees, and for a close-up the centre and height of the frame, in millimetres.</summary>
public sealed record View(float Yaw, float Pitch = 0, Vector3? Centre = null, float Height = 0)
{
    /// <summary>Front, right side, back and an angle.</summary>
    public static IReadOnlyList<View> Standard { get; } = [new(0), new(90), new(180), new(-35, 10)];

    public Quaternion Turn =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(Pitch))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>Reads "yaw", "yaw,pitch" or "yaw,pitch,x,y,z,height".</summary>
    public static View Parse(string text) =>
        text.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray() switch
        {
            [var yaw] => new(yaw),
            [var yaw, var pitch] => new(yaw, pitch),
            [var yaw, var pitch, var x, var y, var z, var height] => new(yaw, pitch, new(x, y, z), height),
            _ => throw new FormatException($"'{text}' is not a view: write yaw, yaw,pitch or yaw,pitch,x,y,z,height."),
        };
}
