namespace QuarvSDK.UI;

/// <summary>The text of a loading screen.</summary>
public class LoadingScreenData
{
    /// <summary>The title of the loading screen.</summary>
    public string? loadingTitle;
}
