namespace QuarvSDK.Toolkit.UI;

/// <summary>Holds the scene's theme colours. A second one destroys its own object.</summary>
public class QuarvToolkitManager : Component
{
    /// <summary>The disabled colours of the widgets.</summary>
    public QuarvThemeColorSet themesColorData = new();

    /// <summary>The manager that woke first, or null.</summary>
    public static QuarvToolkitManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The disabled colours of the widgets.</summary>
    public QuarvThemeColorSet ThemeColorSet => themesColorData;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }
}
