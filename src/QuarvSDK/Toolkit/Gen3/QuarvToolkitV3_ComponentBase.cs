namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the third-generation widgets.</summary>
public class QuarvToolkitV3_ComponentBase : Component
{
    public bool isSelected;
}
