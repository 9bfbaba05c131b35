namespace QuarvSDK.Toolkit.UI;

/// <summary>A component that paints one graphic by the state of the third-generation widget that it is a part of.</summary>
public abstract class QuarvToolkitV3_Decoration : Component
{
    /// <summary>The graphic that shows the widget's state.</summary>
    public Graphic? targetGraphic;
    /// <summary>The colour at rest, and the base of the hover and pressed tints.</summary>
    public Color baseColor;

    private bool isRegistered;

    /// <summary>The widget whose state the graphic shows.</summary>
    protected QuarvToolkitV3_ComponentBase? componentBase { get; set; }

    /// <summary>Takes the graphic and its colour, and finds the nearest widget unless one is set. For whoever builds the widget.</summary>
    public void OnValidated()
    {
        OnValidateComponents();
        componentBase ??= GetInParents<QuarvToolkitV3_ComponentBase>(includeInactive: true);
    }

    /// <summary>Finds the widget that the graphic belongs to, above it.</summary>
    public abstract void OnValidateComponents();

    /// <summary>Shows whether the widget is interactable.</summary>
    protected abstract void OnInteractable(bool interactable);

    /// <summary>Listens to the widget's interactable flag, once.</summary>
    protected void Register()
    {
        if (isRegistered || componentBase is null)
            return;

        isRegistered = true;
        componentBase.OnInteractableCallback += OnInteractable;
    }
}
