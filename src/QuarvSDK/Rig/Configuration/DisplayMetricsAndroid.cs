namespace QuarvSDK;

/// <summary>The size and density of the phone's own screen, read once at first use.</summary>
public static class DisplayMetricsAndroid
{
    private const float IPhoneReferenceDpi = 163;

    private static Metrics? metrics;

    /// <summary>The display's logical density.</summary>
    public static float Density => Known.Density;
    /// <summary>The display's dots per inch, rounded.</summary>
    public static int DensityDPI => Known.DensityDpi;
    /// <summary>The display's height in pixels.</summary>
    public static int HeightPixels => Known.Height;
    /// <summary>The display's width in pixels.</summary>
    public static int WidthPixels => Known.Width;
    /// <summary>The density of fonts.</summary>
    public static float ScaledDensity => Known.ScaledDensity;
    /// <summary>The display's pixels per inch across.</summary>
    public static float XDPI => Known.XDpi;
    /// <summary>The display's pixels per inch down.</summary>
    public static float YDPI => Known.YDpi;
    /// <summary>The display's whole width in pixels, system bars included.</summary>
    public static int RealWidth => Known.RealWidth;
    /// <summary>The display's whole height in pixels, system bars included.</summary>
    public static int RealHeight => Known.RealHeight;

    private static Metrics Known => metrics ??= Measure();

    private static Metrics Measure()
    {
        if (App.IsIPhone)
        {
            var (dpi, width, height) = (Screen.Dpi, Screen.Width, Screen.Height);
            return new Metrics(dpi / IPhoneReferenceDpi, dpi / IPhoneReferenceDpi, (int)dpi, dpi, dpi, width, height, width, height);
        }

        if (!App.IsAndroid)
        {
            Log.Error("Reference DPI is not set for this platform, it should be added in the future. This might result in visual defects");
            return default;
        }

        if (QuarvConstant.CurrentActivity?.Call<JavaObject>("defaultDisplay") is not { } display)
            return default;
        var real = display.Call<JavaObject>("getRealSize");
        return new Metrics(
            display.Field<float>("density"), display.Field<float>("scaledDensity"), display.Field<int>("densityDpi"),
            display.Field<float>("xdpi"), display.Field<float>("ydpi"),
            display.Field<int>("widthPixels"), display.Field<int>("heightPixels"),
            real?.Field<int>("x") ?? 0, real?.Field<int>("y") ?? 0);
    }

    private readonly record struct Metrics(
        float Density, float ScaledDensity, int DensityDpi, float XDpi, float YDpi, int Width, int Height, int RealWidth, int RealHeight);
}
