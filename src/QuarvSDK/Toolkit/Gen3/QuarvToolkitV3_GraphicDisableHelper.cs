namespace QuarvSDK.Toolkit.UI;

/// <summary>Paints a graphic grey while its widget is disabled, for widgets that have asked not to be faded.</summary>
public class QuarvToolkitV3_GraphicDisableHelper : QuarvToolkitV3_Decoration
{
    private static Color disabledColor => Color.Hex(0x747474, alpha: 0.5f);

    public override void OnValidateComponents()
    {
        if (!targetGraphic.Exists())
            SetComponents(Get<Graphic>());
        baseColor = targetGraphic?.Color ?? baseColor;
    }

    public void SetComponents(Graphic? graphic) => targetGraphic = graphic ?? targetGraphic;

    protected override void OnStarted()
    {
        OnValidated();
        Register();
    }

    protected override void OnInteractable(bool interactable)
    {
        if (componentBase!.IsCustomDisableSet)
            targetGraphic?.Color = interactable ? baseColor : disabledColor;
    }
}
