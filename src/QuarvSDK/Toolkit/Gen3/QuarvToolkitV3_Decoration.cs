namespace QuarvSDK.Toolkit.UI;

/// <summary>A component that paints one graphic by the state of the third-generation widget that it is a part of.</summary>
public abstract class QuarvToolkitV3_Decoration : Component
{
    public Graphic? targetGraphic;
    public Color baseColor;

    private bool isRegistered;

    protected QuarvToolkitV3_ComponentBase? componentBase { get; set; }

    /// <summary>Takes the graphic and its colour, and finds the nearest widget unless one is set. For whoever builds the widget.</summary>
    public void OnValidated()
    {
        OnValidateComponents();
        componentBase ??= GetInParents<QuarvToolkitV3_ComponentBase>(includeInactive: true);
    }

    public abstract void OnValidateComponents();

    protected abstract void OnInteractable(bool interactable);

    protected void Register()
    {
        if (isRegistered || componentBase is null)
            return;

        isRegistered = true;
        componentBase.OnInteractableCallback += OnInteractable;
    }
}
