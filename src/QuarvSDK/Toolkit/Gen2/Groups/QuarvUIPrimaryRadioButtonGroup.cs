namespace QuarvSDK.Toolkit.UI;

/// <summary>A single choice among radio buttons.</summary>
public class QuarvUIPrimaryRadioButtonGroup : QuarvChoiceGroup<QuarvUIPrimaryRadioButton>
{
    public IReadOnlyList<QuarvUIPrimaryRadioButton> radioButtons => Members;

    public QuarvUIPrimaryRadioButton? prevRadioButton => Choice;
}
