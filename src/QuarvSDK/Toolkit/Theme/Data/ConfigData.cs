namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A theme as an authoring tool stores it.</summary>
public class ConfigData : IConfigData
{
    public Toolboxes? toolboxes;
    public List<Colors>? colors;
    public List<Icon>? icons;
    public string? SelectedIconSetPath;

    public List<Colors> GetColors() => colors ?? [];

    public List<Icon> GetIcons() => icons ?? [];

    public ConfigData ShallowCopy() => (ConfigData)MemberwiseClone();
}
