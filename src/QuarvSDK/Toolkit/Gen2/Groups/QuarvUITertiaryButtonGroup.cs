namespace QuarvSDK.Toolkit.UI;

/// <summary>A single choice among tabs.</summary>
public class QuarvUITertiaryButtonGroup : QuarvChoiceGroup<QuarvUITertiaryButton>
{
    /// <summary>The group's tertiary buttons.</summary>
    public IReadOnlyList<QuarvUITertiaryButton> tertaryButtons => Members;

    /// <summary>The tertiary button that is on, or null.</summary>
    public QuarvUITertiaryButton? prevTertaryButton => Choice;
}
