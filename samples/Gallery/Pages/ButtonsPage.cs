/*
 * Fills one gallery page with three cards of sample controls, each of which reports what was done
 * to it through the page's status line. Build makes the cards and the shared say callback, then
 * hands both to one method per card. Nothing is stored beyond the page: the little state there is
 * lives in variables that the callbacks capture.
 */
using Quarv.Engine.UI;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>The second-generation buttons, choices, dropdown and sliders.</summary>
public static class ButtonsPage
{
    private static readonly string[] Organs = ["Heart", "Brain", "Muscles", "Vessels", "Skeleton", "Skin"];

    public static void Build(UiRect page)
    {
        var (cards, say) = (page.Cards(), page.Status("Point and click; each widget reports here."));
        page.EnableSwitch(cards);
        AddButtons(cards.Card("Push buttons"), say);
        AddChoices(cards.Card("Check boxes"), say);
        AddRanges(cards.Card("Tabs"), say);
    }

    private static void AddButtons(Stack card, Action<string> say)
    {
        // Captured by both the click and the light of the play button below, so that the two
        // agree.
        var playing = false;
        card.PrimaryButton("Continue", () => say("Continue was clicked."), accent: true);
        var row = card.Row(spacing: 12);
        row.PrimaryButton("Reset", () => say("Reset was clicked."), Icons.Reset).Grow();
        // The click flips the flag first and reports the new value, so the first click says
        // "Playing."
        row.PrimaryButton("", () => say((playing = !playing) ? "Playing." : "Paused."), Icons.Play).Pill().LitWhile(() => playing);

        card.Heading("On and off");
        card.SecondaryButton("Labels", isOn: true, on => say($"Labels are {PageParts.Word(on)}."), Icons.Tag);
        card.SecondaryButton("Heartbeat", isOn: false, on => say($"The heartbeat is {PageParts.Word(on)}."), Icons.Pulse);

        card.Heading("Tiles");
        var tiles = card.Row(spacing: 12).Padding(8).Background(Palette.Well, 24);
        foreach (var (name, icon) in new[] { ("Heart", Icons.Heart), ("Brain", Icons.Brain) })
            tiles.Tile(name, icon, () => say($"{name} was opened.")).Size(0, 104).Grow();
    }

    private static void AddChoices(Stack card, Action<string> say)
    {
        // The same array gives the captions and turns the reported index back into a name, so
        // reordering it keeps both in step.
        string[] layers = ["Arteries", "Veins", "Nerves"];
        string[] sides = ["Front", "Side", "Back"];
        var boxes = card.CheckBoxGroup(layers, (index, on) => say($"{layers[index]} are {PageParts.Word(on)}."));
        // Needs at least one value button in the group; with none this would throw on null.
        boxes.GetInChildren<QuarvValueButton>()!.IsOn = true;
        card.Heading("Radio buttons");
        card.RadioGroup(sides, onChoose: index => say($"{sides[index]} was chosen."));
        card.Heading("Switches");
        var switches = card.Column(spacing: 0);
        switches.ToggleButton("Music on", isOn: true, on => say($"The music is {PageParts.Word(on)}."), "Music off");
        switches.ToggleButton("Narration on", isOn: false, on => say($"The narration is {PageParts.Word(on)}."), "Narration off");
    }

    private static void AddRanges(Stack card, Action<string> say)
    {
        string[] sizes = ["Small", "Life", "Large"];
        // Choices count from zero, so 1 starts on "Life".
        card.TabGroup(sizes, chosen: 1, index => say($"{sizes[index]} size was chosen."));
        card.Heading("Dropdown");
        card.PrimaryDropDown(Organs, onChange: index => say($"{Organs[index]} was chosen."));
        card.Heading("Sliders: drag or swipe");
        // The format rounds to a whole number for the message only: 40.4 is reported as 40.
        card.SwipeSlider(0, 100, 40, value => say($"The volume is {value:0}."));

        var upright = card.Row(spacing: 16).Grow();
        upright.StretchesChildren = true;
        // One decimal is shown only where there is one: 6 stays "6", while 6.5 reads "6.5".
        var steps = upright.SwipeSlider(0, 10, 6, value => say($"The level is {value:0.#}."), stepped: true, TrackDirection.BottomToTop);
        steps.Owner.Require<LayoutHint>().Height = new LayoutSize(0, 120, 1);
        upright.Text("With the pointer on this one, the wheel moves it a tenth at a time.", 16, Palette.TextMuted).Width(0).Grow();
    }
}
