namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A source of named theme colours and icons.</summary>
public interface IConfigData
{
    List<Colors> GetColors();

    List<Icon> GetIcons();
}
