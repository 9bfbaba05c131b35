namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The names of a widget's two plates.</summary>
public class QuarvTKLayers
{
    /// <summary>The name of the primary plate.</summary>
    public string? primaryPlate;
    /// <summary>The name of the secondary plate.</summary>
    public string? secondaryPlate;
}
