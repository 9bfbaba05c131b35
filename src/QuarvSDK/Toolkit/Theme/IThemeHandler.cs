namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget that a theme can be applied to.</summary>
public interface IThemeHandler
{
    /// <summary>Gives the widget a colour by name; whether it took it.</summary>
    bool ChangeColor(string themeColor);

    /// <summary>Gives the widget an icon; whether it took it.</summary>
    bool ChangeIcon(Sprite? themeIcon);

    /// <summary>The widget's layers, never null.</summary>
    List<LayerCategory> GetThemeLayers();

    /// <summary>The widget's own object.</summary>
    SceneObject GetSceneObject();
}
