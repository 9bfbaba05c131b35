namespace QuarvSDK.Toolkit.UI;

/// <summary>A widget that a theme can be applied to.</summary>
public interface IThemeHandler
{
    bool ChangeColor(string themeColor);

    bool ChangeIcon(Sprite? themeIcon);

    List<LayerCategory> GetThemeLayers();

    SceneObject GetSceneObject();
}
