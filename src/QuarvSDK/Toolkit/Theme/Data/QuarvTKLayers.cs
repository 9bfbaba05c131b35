namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The names of a widget's two plates.</summary>
public class QuarvTKLayers
{
    public string? primaryPlate;
    public string? secondaryPlate;
}
