namespace QuarvSDK.Toolkit.UI;

/// <summary>A single choice among radio buttons.</summary>
public class QuarvUIPrimaryRadioButtonGroup : QuarvChoiceGroup<QuarvUIPrimaryRadioButton>
{
    /// <summary>The group's radio buttons.</summary>
    public IReadOnlyList<QuarvUIPrimaryRadioButton> radioButtons => Members;

    /// <summary>The radio button that is on, or null.</summary>
    public QuarvUIPrimaryRadioButton? prevRadioButton => Choice;
}
