namespace QuarvSDK.Toolkit.UI;

/// <summary>The colours of disabled widgets, as HTML colours.</summary>
public class QuarvThemeColorSet
{
    /// <summary>The disabled colour of a primary layer, in HTML form.</summary>
    public string primaryDisabledColorHex = "#CCCCCC";
    /// <summary>The disabled colour of a secondary layer, in HTML form.</summary>
    public string secondaryDisabledColorhex = "#D8D8D8";
    /// <summary>The disabled colour of a text layer, in HTML form.</summary>
    public string disabledTextColorHex = "#727272";

    /// <summary>The disabled colour of a primary layer.</summary>
    public string GetPrimaryDisableHex => primaryDisabledColorHex;

    /// <summary>The disabled colour of a secondary layer.</summary>
    public string GetSecondaryDisableHex => secondaryDisabledColorhex;

    /// <summary>The disabled colour of a text layer.</summary>
    public string GetDisableTextHex => disabledTextColorHex;
}
