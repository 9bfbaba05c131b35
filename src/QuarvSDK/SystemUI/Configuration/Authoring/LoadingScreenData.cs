namespace QuarvSDK.UI;

/// <summary>The text of a loading screen.</summary>
public class LoadingScreenData
{
    public string? loadingTitle;
}
