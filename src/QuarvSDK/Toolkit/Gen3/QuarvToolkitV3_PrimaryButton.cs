namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation push button.</summary>
public class QuarvToolkitV3_PrimaryButton : QuarvToolkitV3_ComponentBase
{
    public Signal OnClick { get; } = new();
}
