namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A stored theme's description of its buttons.</summary>
public class Buttons
{
    public string? id;
    public string? type;
    public string? title;
    public string? description;
    public bool _default;
    public bool[]? examples;
}
