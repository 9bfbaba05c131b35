namespace QuarvSDK.Toolkit.UI;

/// <summary>Gathers, each time it is activated, the buttons among the direct children of its content.</summary>
public abstract class QuarvButtonGroup<TButton> : QuarvWidgetContainer where TButton : QuarvSelectableButton
{
    public UiRect? content;

    protected List<TButton> Members { get; } = [];

    protected override IEnumerable<QuarvUIInteractable?> Parts => Members;

    protected override void OnActivated()
    {
        base.OnActivated();
        Members.Clear();
        Members.AddRange((content?.Owner.Children ?? []).Select(child => child.Get<TButton>()).OfType<TButton>());
    }
}
