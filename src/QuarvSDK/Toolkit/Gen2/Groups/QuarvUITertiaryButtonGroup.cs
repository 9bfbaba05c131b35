namespace QuarvSDK.Toolkit.UI;

/// <summary>A single choice among tabs.</summary>
public class QuarvUITertiaryButtonGroup : QuarvChoiceGroup<QuarvUITertiaryButton>
{
    public IReadOnlyList<QuarvUITertiaryButton> tertaryButtons => Members;

    public QuarvUITertiaryButton? prevTertaryButton => Choice;
}
