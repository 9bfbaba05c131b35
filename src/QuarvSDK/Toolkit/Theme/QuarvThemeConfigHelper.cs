using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Gives a widget a disabled look without an animator, by painting its tagged parts while its interactable is off.</summary>
public class QuarvThemeConfigHelper : Component, IThemeHandler
{
    public Label? mainLabelText;
    public Picture? iconSpriteRenderer;
    public Sprite? iconSprite;
    public SceneObject? iconTextHolder;

    private readonly Dictionary<SceneObject, Color> enabledColors = [];
    private QuarvInteractable? q_Interactable;

    /// <summary>Setting it only stores; <see cref="SetIconStyle"/> also shows it.</summary>
    public ThemeIconStyle IconStyle { get; set; } = ThemeIconStyle.None;

    public List<LayerCategory>? FilteredLayersList { private get; set; }

    public bool ChangeColor(string themeColor) => false;

    public bool ChangeIcon(Sprite? themeIcon) => false;

    public List<LayerCategory> GetThemeLayers() => FilteredLayersList ?? [];

    public SceneObject GetSceneObject() => Owner;

    public void SetIconStyle(ThemeIconStyle style)
    {
        IconStyle = style;
        if (!Enum.IsDefined(style))
            return;

        mainLabelText?.Owner.Active = style == ThemeIconStyle.Text;
        iconSpriteRenderer?.Owner.Active = style == ThemeIconStyle.Sprite;
    }

    public void SetSpriteIcon(Sprite? sprite)
    {
        if (sprite is null)
            return;
        if (!iconSpriteRenderer.Exists())
        {
            Log.Warning($"No icon sprite renderer in {Owner.Name} - not setting custom icon sprite.");
            return;
        }

        SetIconStyle(ThemeIconStyle.Sprite);
        iconSpriteRenderer.Sprite = iconSprite = sprite;
    }

    public void SetText(string? text)
    {
        if (text is null)
            return;

        SetIconStyle(ThemeIconStyle.Text);
        mainLabelText?.Text = text;
    }

    protected override void OnWake()
    {
        q_Interactable = Get<QuarvInteractable>();
        if (q_Interactable is null)
            return;

        FilteredLayersList = CreateFilteredData(InteractableFilter(Owner).ToLookup(part => part.Tag));
        q_Interactable.OnEnableChange += OnEnableChange;
    }

    protected override void OnRemoved() => q_Interactable?.OnEnableChange -= OnEnableChange;

    /// <summary>The descendants, without those that belong to a widget inside this one.</summary>
    private static IEnumerable<SceneObject> InteractableFilter(SceneObject parent) => parent.Children
        .Where(child => child.Get<QuarvInteractable>() is null)
        .SelectMany(child => InteractableFilter(child).Prepend(child));

    private static List<LayerCategory> CreateFilteredData(ILookup<string, SceneObject> byTag) =>
    [
        .. from name in Enum.GetNames<ThemeLayer>()
           where byTag.Contains(name)
           select new LayerCategory(name, "") { layerObjectsPool = [.. byTag[name]] },
    ];

    private void OnEnableChange(bool isEnabled) => StartRoutine(ApplyEnableDisableTheme(isEnabled));

    private IEnumerable<Wait> ApplyEnableDisableTheme(bool isEnabled)
    {
        yield return Wait.EndOfFrame;
        if (QuarvToolkitManager.Instance is not { } manager)
            yield break;

        foreach (var layer in GetThemeLayers())
        {
            if (isEnabled)
                ApplyEnabledTheme(layer);
            else
                ApplyDisabledTheme(layer, manager.ThemeColorSet);
        }
    }

    private void ApplyDisabledTheme(LayerCategory layer, QuarvThemeColorSet colors)
    {
        var hex = layer.layerName.Contains("Text") ? colors.GetDisableTextHex
            : layer.layerName.Contains("Secondary") ? colors.GetSecondaryDisableHex
            : colors.GetPrimaryDisableHex;
        foreach (var part in layer.layerObjectsPool)
        {
            // A second disabling in a row must not take the grey for the part's own colour.
            if (ColorSlot.On(part) is { } slot)
                enabledColors.TryAdd(part, slot.Read());
            QuarvColorTheme.SetColor(part, hex);
        }
    }

    private void ApplyEnabledTheme(LayerCategory layer)
    {
        foreach (var part in layer.layerObjectsPool)
        {
            if (enabledColors.Remove(part, out var color))
                ColorSlot.On(part)?.Write(color);
        }
    }
}
