namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>One named icon set of a stored theme.</summary>
public class Icon
{
    public string? title;
    public string? type;
    public string? icons;
}
