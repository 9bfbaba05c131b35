using Quarv.Engine;
using Quarv.Engine.UI;

namespace Gallery;

/// <summary>The cards of a narrow page, one shown at a time, with a tab for each.</summary>
internal sealed class CardDeck(Stack tabs) : Component
{
    private readonly List<(Toggle Tab, SceneObject Card)> cards = [];

    public void Add(string title, Stack card)
    {
        var index = cards.Count;
        var tab = tabs.Toggle(title, isOn: index == 0, _ => Show(index));
        tab.Owner.Require<Stack>().Padding(16, 0);
        cards.Add((tab, card.Owner));
        card.Owner.Active = index == 0;
    }

    private void Show(int chosen)
    {
        foreach (var (index, (tab, card)) in cards.Index())
        {
            tab.SetSilently(index == chosen);
            card.Active = index == chosen;
        }
    }
}
