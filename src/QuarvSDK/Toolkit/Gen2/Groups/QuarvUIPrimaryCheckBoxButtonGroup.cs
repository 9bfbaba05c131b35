namespace QuarvSDK.Toolkit.UI;

/// <summary>Check boxes that are enabled and disabled together.</summary>
public class QuarvUIPrimaryCheckBoxButtonGroup : QuarvButtonGroup<QuarvUIPrimaryCheckBoxButton>
{
    /// <summary>The group's check boxes.</summary>
    public IReadOnlyList<QuarvUIPrimaryCheckBoxButton> checkBoxs => Members;
}
