namespace Quarv.Simulator.Service;

/// <summary>The host's own screen, which here is the window, and its metrics.</summary>
internal sealed class HostDisplay : JavaObject
{
    private const float ReferenceDpi = 160;

    public float density => Screen.Dpi / ReferenceDpi;
    public float scaledDensity => density;
    public int densityDpi => (int)Screen.Dpi;
    public int widthPixels => Screen.Width;
    public int heightPixels => Screen.Height;
    public float xdpi => Screen.Dpi;
    public float ydpi => Screen.Dpi;

    public Point getRealSize() => new(Screen.Width, Screen.Height);

    internal sealed class Point(int width, int height) : JavaObject
    {
        public int x => width;
        public int y => height;
    }
}
