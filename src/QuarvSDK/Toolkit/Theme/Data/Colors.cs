namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>One named colour of a stored theme.</summary>
public class Colors
{
    public string? name;
    public string? color;
}
