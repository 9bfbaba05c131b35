namespace QuarvSDK.Toolkit.UI;

/// <summary>Gathers, each time it is activated, the buttons among the direct children of its content.</summary>
public abstract class QuarvButtonGroup<TButton> : QuarvWidgetContainer where TButton : QuarvSelectableButton
{
    /// <summary>Holds the group's buttons; those below it when the group is enabled are its members.</summary>
    public UiRect? content;

    /// <summary>The group's buttons, in the order of the hierarchy.</summary>
    protected List<TButton> Members { get; } = [];

    /// <inheritdoc/>
    protected override IEnumerable<QuarvUIInteractable?> Parts => Members;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        base.OnActivated();
        Members.Clear();
        Members.AddRange((content?.Owner.Children ?? []).Select(child => child.Get<TButton>()).OfType<TButton>());
    }
}
