namespace QuarvSDK.Toolkit.UI;

/// <summary>Check boxes that are enabled and disabled together.</summary>
public class QuarvUIPrimaryCheckBoxButtonGroup : QuarvButtonGroup<QuarvUIPrimaryCheckBoxButton>
{
    public IReadOnlyList<QuarvUIPrimaryCheckBoxButton> checkBoxs => Members;
}
