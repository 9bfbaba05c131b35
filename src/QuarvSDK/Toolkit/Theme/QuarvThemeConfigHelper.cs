using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Gives a widget a disabled look without an animator, by painting its tagged parts while its interactable is off.</summary>
public class QuarvThemeConfigHelper : Component, IThemeHandler
{
    /// <summary>The widget's label.</summary>
    public Label? mainLabelText;
    /// <summary>The picture that shows the widget's icon.</summary>
    public Picture? iconSpriteRenderer;
    /// <summary>The last icon given.</summary>
    public Sprite? iconSprite;
    /// <summary>Holds the icon's text; nothing reads it.</summary>
    public SceneObject? iconTextHolder;

    private readonly Dictionary<SceneObject, Color> enabledColors = [];
    private QuarvInteractable? q_Interactable;

    /// <summary>Setting it only stores; <see cref="SetIconStyle"/> also shows it.</summary>
    public ThemeIconStyle IconStyle { get; set; } = ThemeIconStyle.None;

    /// <summary>Sets the layers that the disabled look paints.</summary>
    public List<LayerCategory>? FilteredLayersList { private get; set; }

    /// <summary>Takes no colour: false.</summary>
    public bool ChangeColor(string themeColor) => false;

    /// <summary>Takes no icon: false.</summary>
    public bool ChangeIcon(Sprite? themeIcon) => false;

    /// <summary>The layers that the disabled look paints, or a new empty list.</summary>
    public List<LayerCategory> GetThemeLayers() => FilteredLayersList ?? [];

    /// <summary>The widget's own object.</summary>
    public SceneObject GetSceneObject() => Owner;

    /// <summary>Shows the icon, the label or neither.</summary>
    public void SetIconStyle(ThemeIconStyle style)
    {
        IconStyle = style;
        if (!Enum.IsDefined(style))
            return;

        mainLabelText?.Owner.Active = style == ThemeIconStyle.Text;
        iconSpriteRenderer?.Owner.Active = style == ThemeIconStyle.Sprite;
    }

    /// <summary>Shows this icon in place of the label.</summary>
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

    /// <summary>Shows this text in the label.</summary>
    public void SetText(string? text)
    {
        if (text is null)
            return;

        SetIconStyle(ThemeIconStyle.Text);
        mainLabelText?.Text = text;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        q_Interactable = Get<QuarvInteractable>();
        if (q_Interactable is null)
            return;

        FilteredLayersList = CreateFilteredData(InteractableFilter(Owner).ToLookup(part => part.Tag));
        q_Interactable.OnEnableChange += OnEnableChange;
    }

    /// <inheritdoc/>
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
