namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The plate and text colours of a stored theme.</summary>
public class ColorsScheme
{
    public Color QuarvtkPrimaryColor;
    public Color QuarvtkSecondryColor;
    public Color QuarvtkBackgroundColor;
    public Color QuarvtkErrorColor;
    public Color QuarvtkPrimaryTextColor;
    public Color QuarvtkSecondryTextColor;
    public Color QuarvtkBackgroundTextColor;
    public Color QuarvtkErrorTextColor;
}
