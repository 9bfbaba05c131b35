namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The kinds of widget that a stored theme describes.</summary>
public class Toolboxes
{
    public Buttons? buttons;
}
