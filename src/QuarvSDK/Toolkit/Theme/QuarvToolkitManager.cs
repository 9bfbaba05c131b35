namespace QuarvSDK.Toolkit.UI;

/// <summary>Holds the scene's theme colours. A second one destroys its own object.</summary>
public class QuarvToolkitManager : Component
{
    public QuarvThemeColorSet themesColorData = new();

    public static QuarvToolkitManager? Instance { get => field.OrNull(); private set; }

    public QuarvThemeColorSet ThemeColorSet => themesColorData;

    protected override void OnWake()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }
}
