namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>One named colour of a stored theme.</summary>
public class Colors
{
    /// <summary>The colour's name.</summary>
    public string? name;
    /// <summary>The colour in HTML form.</summary>
    public string? color;
}
