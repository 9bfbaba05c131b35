namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A theme as an authoring tool stores it.</summary>
public class ConfigData : IConfigData
{
    /// <summary>The toolkit's widgets.</summary>
    public Toolboxes? toolboxes;
    /// <summary>The named colours.</summary>
    public List<Colors>? colors;
    /// <summary>The icon sets.</summary>
    public List<Icon>? icons;
    /// <summary>The path of the icon set in use.</summary>
    public string? SelectedIconSetPath;

    /// <summary>The named colours, or a new empty list.</summary>
    public List<Colors> GetColors() => colors ?? [];

    /// <summary>The icon sets, or a new empty list.</summary>
    public List<Icon> GetIcons() => icons ?? [];

    /// <summary>A copy that shares the lists.</summary>
    public ConfigData ShallowCopy() => (ConfigData)MemberwiseClone();
}
