namespace QuarvSDK;

/// <summary>Whether the splash screen is shown, as it is kept in a text resource.</summary>
public class SplashScreenData
{
    /// <summary>The name of the splash screen's resource.</summary>
    public const string resourceFileName = "splashScreenData";

    /// <summary>Whether the splash screen shows.</summary>
    public bool isSplashScreenActive;
}
