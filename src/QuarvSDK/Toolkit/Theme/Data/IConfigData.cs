namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>A source of named theme colours and icons.</summary>
public interface IConfigData
{
    /// <summary>The named colours, never null.</summary>
    List<Colors> GetColors();

    /// <summary>The icon sets, never null.</summary>
    List<Icon> GetIcons();
}
