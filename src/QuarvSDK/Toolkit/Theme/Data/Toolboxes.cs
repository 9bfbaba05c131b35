namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The kinds of widget that a stored theme describes.</summary>
public class Toolboxes
{
    /// <summary>The button's configuration.</summary>
    public Buttons? buttons;
}
