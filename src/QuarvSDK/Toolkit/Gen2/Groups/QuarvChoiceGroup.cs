namespace QuarvSDK.Toolkit.UI;

/// <summary>A group in which at most one button is on. It only writes values; each button shows its own in its next frame.</summary>
public abstract class QuarvChoiceGroup<TButton> : QuarvButtonGroup<TButton> where TButton : QuarvChoiceButton<TButton>
{
    /// <summary>Whether the chosen button may be clicked off, leaving none on.</summary>
    public bool allowSwitchOff;

    /// <summary>The button that is on, or null.</summary>
    protected TButton? Choice { get; private set; }

    /// <summary>A member was clicked: it turns on and the one that was on turns off.</summary>
    public void OnItemClick(TButton button)
    {
        if (button != Choice)
        {
            Choice?.IsOn = false;
            button.IsOn = true;
        }
        else if (allowSwitchOff)
        {
            button.IsOn = !button.IsOn;
        }

        Choice = button;
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        if (Members.Count == 0)
            return;

        Choice = Members.Find(member => member.IsOn) ?? Members[0];
        foreach (var member in Members)
        {
            member.IsOn = member == Choice && (member.IsOn || !allowSwitchOff);
            member.parentClickHandler = OnItemClick;
        }
    }
}
