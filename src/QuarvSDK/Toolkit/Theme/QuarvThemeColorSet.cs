namespace QuarvSDK.Toolkit.UI;

/// <summary>The colours of disabled widgets, as HTML colours.</summary>
public class QuarvThemeColorSet
{
    public string primaryDisabledColorHex = "#CCCCCC";
    public string secondaryDisabledColorhex = "#D8D8D8";
    public string disabledTextColorHex = "#727272";

    public string GetPrimaryDisableHex => primaryDisabledColorHex;

    public string GetSecondaryDisableHex => secondaryDisabledColorhex;

    public string GetDisableTextHex => disabledTextColorHex;
}
