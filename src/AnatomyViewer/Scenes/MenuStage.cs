/*
 * Lays out the menu's pages on one stage and hands their objects to a MainMenu, whose methods the
 * tiles and corner buttons call. A page takes functions rather than finished buttons: Tile, Intro,
 * Category and Lungs yield a button once Page gives them the row it belongs in. Page also
 * registers a callback with the stage that sizes its heading and tiles for a wide or a narrow
 * view. Settings and the lungs notice are built apart, since they need more than a grid of tiles.
 */
using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the menu: a page of organs, a page of learning pathways, the pathways' panels and the settings.</summary>
internal sealed class MenuStage
{
    private const int Columns = 4;

    private readonly Stage stage = new();
    private readonly MainMenu menu = new();

    /// <summary>
    /// The new instance is not stored; the callbacks given to the buttons and to the stage hold on
    /// to the menu and stage they use.
    /// </summary>
    public static void Build() => new MenuStage().BuildPages();

    private void BuildPages()
    {
        stage.Root.Add(menu);
        (menu.LearningPathway, menu.Mainmenu) = (stage.Narration("learning-pathway"), stage.Narration("select-option"));
        stage.Back("Home", SceneId.Welcome);

        // The script switches a page's button; each page hangs on that object and so comes and goes with it.
        var organs = Page("Choose an organ", [.. Topic.WithOwnModel.Select(Tile), Tile(Topic.Body), Lungs]);
        menu.nextButton = organs.Owner;
        Corner(organs, "Pathways", Icons.ChevronRight, ShowPathways);

        var pathways = Page("Learning pathways",
        [
            Category("Introduction", "Start here", Icons.Book, menu.IntroPressed),
            Category("Specific view", "One organ", Icons.Heart, menu.SpecificViewPressed),
            Category("Detailed view", "Whole body", Icons.Layers, menu.DetailedViewPressed),
            Category("Settings", "Sound", Icons.Settings, () => menu.SettingsPressed(null)),
        ]);
        menu.previousButton = pathways.Owner;
        Corner(pathways, "Organs", Icons.Grid, menu.PreviousPressed);

        // The panels below get no corner button of their own, so this one hangs on the canvas and
        // is handed to the script as a button, not as a page.
        menu.previousButtonCateg = Corner(stage.Canvas, "Pathways", Icons.Back, menu.BackfromSubcateg);
        menu.subcateg1 = Page("Introduction", [Intro("Your heart", Topic.Heart, SceneId.HeartIntro), Intro("Your bones", Topic.Skeleton, SceneId.SkeletonIntro)]).Owner;
        menu.subcateg2 = Page("Specific view", [Tile(Topic.Heart), Tile(Topic.Brain), Lungs]).Owner;
        menu.subcateg3 = Page("Detailed view", [.. new[] { Topic.Skin, Topic.Muscles, Topic.Vessels, Topic.Skeleton, Topic.Body }.Select(Tile)]).Owner;
        menu.settingsPanel = Settings().Owner;
        menu.lungsText = Notice("The lungs are not part of this edition yet.").Owner;
    }

    /// <summary>
    /// Stopping comes after NextPressed, so that anything this call starts on LearningPathway is
    /// silenced too before the menu audio begins.
    /// </summary>
    private void ShowPathways()
    {
        menu.NextPressed();
        if (menu.LearningPathway.Exists())
            menu.LearningPathway.Stop();
        menu.PlayMainMenuAudio();
    }

    private Func<Component, QuarvUIPrimaryButton> Tile(Topic topic) => row => Pictured(row, topic.Title, topic, topic.Scene, topic.System);

    private Func<Component, QuarvUIPrimaryButton> Intro(string title, Topic topic, SceneId scene) => row => Pictured(row, title, topic, scene, "Narrated");

    /// <summary>
    /// Falls back to the topic's icon when the library has no picture for its key, so a missing
    /// picture still leaves a recognisable tile.
    /// </summary>
    private QuarvUIPrimaryButton Pictured(Component row, string title, Topic topic, SceneId scene, string note) =>
        stage.Library.Picture(topic.Key) is { } picture
            ? row.Tile(title, picture, stage.To(scene), note)
            : WithIcon(row.Tile(title, null, stage.To(scene), note), topic.Icon, Palette.TextMuted);

    /// <summary>
    /// The two actions are joined into one delegate and run in order: MenuOptionPressed first, then
    /// the category's own action.
    /// </summary>
    private Func<Component, QuarvUIPrimaryButton> Category(string title, string note, Sprite icon, Action open) =>
        row => WithIcon(row.Tile(title, null, menu.MenuOptionPressed + open, note), icon, Palette.AccentHover);

    /// <summary>
    /// Already has the shape that Page expects, so it is passed by name; each page that lists it
    /// gets a separate tile.
    /// </summary>
    private QuarvUIPrimaryButton Lungs(Component row)
    {
        var tile = WithIcon(row.Tile("Lungs", null, menu.LungsButtonPressed, "Not yet"), Icons.Lungs, Palette.TextMuted.WithAlpha(0.6f));

        // Only a notice lies behind it, so it looks out of reach: faint at rest, and pointing at it lights no rim and lifts no picture.
        tile.Owner.Require<Animator>().Graph = ThemeLooks.Graph((clip, look) => clip
            .Color("", look.Of(new(Palette.Panel.WithAlpha(0.4f), Palette.Panel.WithAlpha(0.7f), Palette.Well)))
            .Color("Rim", Color.Clear)
            .Opacity("", look.Opacity));
        tile.Owner.Find("Caption")!.Require<Label>().Color = Palette.TextMuted;
        return tile;
    }

    private static QuarvUIPrimaryButton WithIcon(QuarvUIPrimaryButton tile, Sprite icon, Color color)
    {
        // The tile must have this node even when it was made with a null picture, or the lookup
        // fails while the menu is being built.
        var picture = tile.Owner.Find("Frame/Picture")!.Require<Picture>().Size(72, 72).At(0, 0);
        (picture.Sprite, picture.Color) = (icon, color);
        return tile;
    }

    private UiRect Page(string title, Func<Component, QuarvUIPrimaryButton>[] tiles)
    {
        var page = stage.Canvas.Child(title).Fill();
        var heading = page.Text(title, weight: FontWeight.Semibold).Size(320, 44);
        var grid = page.Column(alignment: Alignment.Center).Fill(new Insets(0, 96, 0, 104));
        // Five tiles are split 3 and 2 rather than 4 and 1; other counts fill rows of four, so 6
        // gives 4 and 2, and none gives no rows. ToList matters: left lazy, the query would add
        // new rows and buttons each time the callback below walked it.
        var rows = tiles.Chunk(tiles.Length == Columns + 1 ? 3 : Columns).Select(chunk =>
        {
            var row = grid.Row(alignment: Alignment.Center);
            return (Row: row, Tiles: Array.ConvertAll(chunk, add => add(row)));
        }).ToList();

        // Sizes are set here, not at creation, because they depend on the view: a full row takes 4
        // × 248 + 3 × 16 = 1040 units when wide and 4 × 146 + 3 × 8 = 608 when narrow.
        stage.Arrange(wide =>
        {
            heading.At(Alignment.TopLeft, stage.Margin + 144, -stage.Margin).FontSize = wide ? 32 : 24;
            foreach (var (row, placed) in rows)
            {
                grid.Spacing = row.Spacing = wide ? 16 : 8;
                foreach (var tile in placed)
                {
                    tile.Size(wide ? 248 : 146, wide ? 240 : 216).Owner.Require<Stack>().Padding = wide ? 16 : new Insets(6, 16);
                    tile.Owner.Find("Caption")!.Require<Label>().FontSize = wide ? 20 : 17;
                }
            }
        });
        return page;
    }

    /// <summary>
    /// The button becomes a child of what is passed in, so it is hidden along with a page but not
    /// when it hangs on the canvas.
    /// </summary>
    private SceneObject Corner(Component page, string caption, Sprite icon, Action onClick)
    {
        var button = page.PrimaryButton(caption, onClick, icon).Pill().Sized(152, 44);
        stage.Arrange(_ => button.At(Alignment.TopRight, -stage.Margin, -stage.Margin));
        return button.Owner;
    }

    private UiRect Settings()
    {
        // With no tiles, Page supplies just the heading and its layout; the panel is then centred
        // on the same page.
        var page = Page("Settings", []);
        var panel = page.Panel(padding: 24).Width(400).Fitted().At(0, 0);
        panel.Text("Quiet music plays behind the narration.", 16, Palette.TextMuted);
        // The audio manager is looked up at each press, and a press does nothing if there is none.
        // The light follows the static mute flag, not the press.
        panel.PrimaryButton("Music", () => Scenes.Find<BackgroundAudioManager>()?.MuteAudioSource(), Icons.Volume)
            .LitWhile(() => !BackgroundAudioManager.AudioMuted);
        panel.Text("See what your microphone hears.", 16, Palette.TextMuted);
        panel.PrimaryButton("Microphone", stage.To(SceneId.Microphone), Icons.Microphone);
        return page;
    }

    /// <summary>
    /// Sits on the canvas rather than on a page, so one notice serves the lungs tiles of both pages
    /// that have one.
    /// </summary>
    private Stack Notice(string text)
    {
        var notice = stage.Canvas.Row(spacing: 12).Named("Notice").Padding(20, 10).Background(Palette.Surface, RoundedBox.Round).Fitted();
        notice.Icon(Icons.Info, color: Palette.Warning);
        notice.Text(text, 16).OneLine();
        return notice.At(Alignment.Bottom, 0, 56);
    }
}
