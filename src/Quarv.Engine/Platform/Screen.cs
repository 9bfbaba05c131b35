namespace Quarv.Engine;

/// <summary>The surface the program draws on. Orientation, brightness and sleep are the simulated device's, never the real monitor's.</summary>
public static class Screen
{
    /// <summary>In pixels, never 0.</summary>
    public static int Width { get; private set; } = 1280;

    /// <summary>In pixels, never 0.</summary>
    public static int Height { get; private set; } = 720;

    /// <summary>The width and height in pixels.</summary>
    public static Vec2 Size => new(Width, Height);

    /// <summary>Pixels per desktop unit: 2 on a typical high-density screen.</summary>
    public static float Density { get; private set; } = 1;

    /// <summary>Dots per inch, never 0.</summary>
    public static float Dpi => 96 * Density;

    /// <summary>How the device is held.</summary>
    public static Orientation Orientation { get; set; }

    /// <summary>From 0 to 1.</summary>
    public static float Brightness { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the screen stays on.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>
    /// Takes the window's new size. A minimised window reports none, and the last one is kept.
    /// The mouse keeps its place from the window's top left, as a window holds it.
    /// </summary>
    public static void Resize(int width, int height, float density = 1)
    {
        if (width > 0 && height > 0)
        {
            // Pixels count from the bottom, so a change of height moves the mouse in them.
            Mouse.TruePosition += new Vec2(0, height - Height);
            (Width, Height) = (width, height);
        }

        if (density > 0)
            Density = density;
    }
}
