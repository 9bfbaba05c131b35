namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>One named icon set of a stored theme.</summary>
public class Icon
{
    /// <summary>The set's title.</summary>
    public string? title;
    /// <summary>The set's kind.</summary>
    public string? type;
    /// <summary>The icons of the set.</summary>
    public string? icons;
}
