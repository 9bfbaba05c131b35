namespace QuarvSDK.Toolkit.UI;

/// <summary>Paints a graphic grey while its widget is disabled, for widgets that have asked not to be faded.</summary>
public class QuarvToolkitV3_GraphicDisableHelper : QuarvToolkitV3_Decoration
{
    private static Color disabledColor => Color.Hex(0x747474, alpha: 0.5f);

    /// <inheritdoc/>
    public override void OnValidateComponents()
    {
        if (!targetGraphic.Exists())
            SetComponents(Get<Graphic>());
        baseColor = targetGraphic?.Color ?? baseColor;
    }

    /// <summary>Sets the graphic that shows the disabled look, if one is given.</summary>
    public void SetComponents(Graphic? graphic) => targetGraphic = graphic ?? targetGraphic;

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        OnValidated();
        Register();
    }

    /// <inheritdoc/>
    protected override void OnInteractable(bool interactable)
    {
        if (componentBase!.IsCustomDisableSet)
            targetGraphic?.Color = interactable ? baseColor : disabledColor;
    }
}
