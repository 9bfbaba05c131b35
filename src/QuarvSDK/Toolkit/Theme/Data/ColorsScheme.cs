namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The plate and text colours of a stored theme.</summary>
public class ColorsScheme
{
    /// <summary>The primary colour.</summary>
    public Color QuarvtkPrimaryColor;
    /// <summary>The secondary colour.</summary>
    public Color QuarvtkSecondryColor;
    /// <summary>The background colour.</summary>
    public Color QuarvtkBackgroundColor;
    /// <summary>The colour of errors.</summary>
    public Color QuarvtkErrorColor;
    /// <summary>The colour of text on the primary colour.</summary>
    public Color QuarvtkPrimaryTextColor;
    /// <summary>The colour of text on the secondary colour.</summary>
    public Color QuarvtkSecondryTextColor;
    /// <summary>The colour of text on the background.</summary>
    public Color QuarvtkBackgroundTextColor;
    /// <summary>The colour of text on an error.</summary>
    public Color QuarvtkErrorTextColor;
}
