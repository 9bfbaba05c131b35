/*
 * Fills three cards with widgets of several toolkit generations and a scrolling list. Build makes
 * the cards, the status writer and the enabling switch, then hands each card to its own method.
 * Every handler reports through the shared `say`, and those that receive an index turn it into
 * words with the same array that filled the widget.
 */
using Quarv.Engine.UI;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>The first-generation widgets, which hear their input through an interactable, the third-generation ones, and a scrolling list.</summary>
public static class MoreWidgetsPage
{
    /// <summary>
    /// The drop-downs report an index into this array, so its order is the order of their entries.
    /// The scrolling list begins with the same names.
    /// </summary>
    private static readonly string[] Organs = ["Heart", "Brain", "Lungs", "Liver", "Kidneys", "Stomach"];

    public static void Build(UiRect page)
    {
        var (cards, say) = (page.Cards(), page.Status("Point and click; each widget reports here."));
        // The switch may come before the widgets, because it searches the cards when it is flipped
        // and not now.
        page.EnableSwitch(cards);
        AddBound(cards.Card("Bound to an interactable"), say);
        AddPointer(cards.Card("Pointer widgets"), say);
        AddList(cards.Card("Scrolling list"), say);
    }

    private static void AddBound(Stack card, Action<string> say)
    {
        card.BoundButton("Recenter", () => say("Recenter was clicked."));

        // High on the card, so that its list has room below it.
        card.BoundDropDown(Organs, index => say($"{Organs[index]} was chosen."));

        string[] layers = ["Labels", "Arrows"];
        card.BoundCheckBoxGroup(layers, (index, on) => say($"{layers[index]} are {PageParts.Word(on)}."));
        card.BoundToggle("Sound on", "Sound off", isOn: false, on => say($"The sound is {PageParts.Word(on)}."));
        string[] speeds = ["Slow", "Normal", "Fast"];
        // The index 1 starts the group on "Normal".
        card.BoundRadioGroup(speeds, chosen: 1, index => say($"{speeds[index]} was chosen."));
        card.BoundSlider(0, 1, 0.3f, value => say($"The zoom is {value:0.00}."));
    }

    private static void AddPointer(Stack card, Action<string> say)
    {
        card.PointerButton("Play", () => say("Play was pressed."));
        card.PointerSelectButton("Pin the panel", () => say("The panel is pinned."));
        card.PointerCheckBox("Subtitles", isOn: true, on => say($"Subtitles are {PageParts.Word(on)}."));
        card.PointerRadioButton("Slow motion", isOn: false, on => say($"Slow motion is {PageParts.Word(on)}."));
        card.PointerSlider(0, 100, 60, value => say($"The brightness is {value:0}."));
        card.PointerDropDown(Organs, onChange: index => say($"{Organs[index]} was chosen."));
    }

    private static void AddList(Stack card, Action<string> say)
    {
        card.Text("Swipe, or turn the wheel, with the pointer on the list. It springs back from its ends.", 16, Palette.TextMuted);
        var list = card.ScrollList(320);
        // Twelve rows of 40 need at least 480, more than the 320 given to the list, so there is
        // something to scroll.
        foreach (var organ in Organs.Concat(["Spleen", "Pancreas", "Bladder", "Skin", "Bones", "Muscles"]))
        {
            var row = list.content!.Row(spacing: 12).Named(organ).Height(40).Padding(12, 0).Background(Palette.Surface, 8);
            row.Icon(Icons.Dot, 16);
            row.Caption(organ);
        }

        // The position counts down from 1 at the top, so it is inverted: 1 reads as 0% and 0.25 as
        // 75%.
        list.onValueChanged.Add(position => say($"The list is at {1 - position.Y:0%}."));
    }
}
