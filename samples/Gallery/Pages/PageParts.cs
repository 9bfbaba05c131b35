using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>What the gallery's widget pages are made of: titled cards side by side, and a line that tells what was heard.</summary>
public static class PageParts
{
    private const float WidePage = 1200;
    private const float StatusRoom = 48;
    private const float TabsRoom = 64;

    /// <summary>Whether the page has the room of a narrow view only, such as a tall window or one eye in 3D.</summary>
    public static bool IsNarrow(this UiRect page) => page.Size.X < WidePage;

    /// <summary>
    /// A row for cards, as tall as the page but for the room of the status line. On a narrow page the cards lie one over
    /// the other instead: below a row of tabs that shows one at a time, or, where they belong together, all in one column.
    /// </summary>
    public static Stack Cards(this UiRect page, bool together = false)
    {
        if (page.IsNarrow() && together)
            return page.Column(spacing: 16).Fill(new Insets(0, 0, 0, StatusRoom));

        if (page.IsNarrow())
        {
            var tabs = page.Row(spacing: 8, Alignment.Center).Named("Card tabs").Size(page.Size.X, UiControls.ControlHeight).At(Alignment.Top);
            var deck = page.Column().Named("Cards").Fill(new Insets(0, TabsRoom, 0, StatusRoom));
            deck.Owner.Add(new CardDeck(tabs));
            return deck;
        }

        var row = page.Row(spacing: 24, Alignment.TopLeft).Fill(new Insets(0, 0, 0, StatusRoom));
        row.StretchesChildren = true;
        return row;
    }

    public static Stack Card(this Stack cards, string title)
    {
        var card = cards.Panel(padding: 24, spacing: 12);
        if (cards.Get<CardDeck>() is { } deck)
            deck.Add(title, card.Fill());
        else if (cards.Direction == Axis.Horizontal)
            card.Width(0).Grow();

        card.Heading(title);
        return card;
    }

    public static Label Heading(this Stack card, string title) =>
        card.Text(title.ToUpperInvariant(), 14, Palette.TextMuted, FontWeight.Semibold, Alignment.BottomLeft)
            .Height(card.Owner.Children.Count > 1 ? 32 : 20);

    /// <summary>How the status line says a switch's state.</summary>
    public static string Word(bool on) => on ? "on" : "off";

    /// <summary>Adds the status line, and returns the way to write to it.</summary>
    public static Action<string> Status(this UiRect page, string hint)
    {
        var line = page.Text(hint, 16, Palette.TextMuted).At(Alignment.Bottom, 0, 4);

        // The first-generation widgets tell their starting state in their first frame, which is no news to the user.
        var listening = false;
        line.CallAfter(0, () => listening = true);
        return text =>
        {
            if (listening)
                line.Text = text;
        };
    }

    /// <summary>A switch that enables and disables every widget on the cards, of each generation.</summary>
    public static void EnableSwitch(this UiRect page, Stack cards) =>
        page.ToggleButton("Enabled", isOn: true, offText: "Disabled", onChange: on =>
        {
            // Also on the cards that a narrow page keeps hidden.
            foreach (var widget in cards.Owner.GetAllInChildren<QuarvUIInteractable>(includeInactive: true))
                widget.interactable = on;
            foreach (var input in cards.Owner.GetAllInChildren<QuarvInteractable>(includeInactive: true))
                input.SetEnable(on);
            foreach (var listBox in cards.Owner.GetAllInChildren<Quarv2DDropDown>(includeInactive: true))
                listBox.SetEnable(on);
            foreach (var widget in cards.Owner.GetAllInChildren<QuarvToolkitV3_ComponentBase>(includeInactive: true))
                widget.interactable = on;
        }).Width(128).At(Alignment.TopRight, 0, 60);
}
