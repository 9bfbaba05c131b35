namespace QuarvSDK;

/// <summary>Whether the splash screen is shown, as it is kept in a text resource.</summary>
public class SplashScreenData
{
    public const string resourceFileName = "splashScreenData";

    public bool isSplashScreenActive;
}
