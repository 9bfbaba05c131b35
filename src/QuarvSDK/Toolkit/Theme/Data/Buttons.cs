namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A stored theme's description of its buttons.</summary>
public class Buttons
{
    /// <summary>The button's id.</summary>
    public string? id;
    /// <summary>The button's kind.</summary>
    public string? type;
    /// <summary>The button's title.</summary>
    public string? title;
    /// <summary>What the button is for.</summary>
    public string? description;
    /// <summary>Whether the button is the default one.</summary>
    public bool _default;
    /// <summary>Which examples show the button.</summary>
    public bool[]? examples;
}
