namespace Sculptor;

/// <summary>Repeatable randomness, so that every build gives the same models.</summary>
public static class Noise
{
    /// <summary>A value from -1 to 1 that depends only on the arguments.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var h = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        h = (h ^ (h >> 16)) * 0x7FEB352D;
        h = (h ^ (h >> 15)) * 0x846CA68B;
        return (h ^ (h >> 16)) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>A smooth field from -1 to 1 whose bumps are about one unit wide.</summary>
    public static float At(Vector3 p)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        var t = p - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), t.Y);

        float Row(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), t.X);
    }

    public static Vector3 Vector(Vector3 p) => new(At(p), At(p + new Vector3(31.4f, 7.7f, 19.2f)), At(p - new Vector3(11.3f, 43.6f, 5.9f)));
}
