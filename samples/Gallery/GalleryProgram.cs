using Quarv.Simulator;

namespace Gallery;

/// <summary>A second, small program on the SDK: an index, and a page for each family of widgets and device services.</summary>
public static class GalleryProgram
{
    private const string Index = "index";
    private const float Distance = 2f;
    private const int Columns = 4;

    public static SdkProgram Definition => new("Quarv Gallery", "com.quarv.gallery",
    [
        new Scene("start", BuildStart),
        new Scene(Index, BuildIndex),
        .. GalleryPages.All.Select(page => new Scene(page.Name, () => BuildPage(page))),
    ]);

    private static void BuildStart()
    {
        SdkTemplates.Install();
        Scenes.Load(Index);
    }

    private static void BuildIndex()
    {
        var canvas = Stage();
        var column = canvas.Column(spacing: 16, Alignment.Center).Size(1200, 640);
        column.Text("Quarv Gallery", 40, weight: FontWeight.Semibold, alignment: Alignment.Center);
        column.Text("Every widget, text field and device service of the SDK.", 18, Palette.TextMuted, alignment: Alignment.Center).Height(48);
        foreach (var pages in GalleryPages.All.Chunk(Columns))
        {
            var row = column.Row(spacing: 16, Alignment.Center);
            foreach (var page in pages)
                row.Button(page.Title, () => Scenes.Load(page.Name), page.Icon).Size(272, 80);
        }
    }

    private static void BuildPage(GalleryPage page)
    {
        var canvas = Stage();
        var heading = canvas.Row(spacing: 24).Size(1200, 48).At(Alignment.Top, 0, -24);
        heading.Button("Gallery", ShowIndex, Icons.ChevronLeft).Width(160);
        heading.Text(page.Title, 28, weight: FontWeight.Semibold);
        canvas.Owner.Child("Back").Add(new QuarvInteractable { IsGlobal = true, BackAction = ShowIndex });
        page.Build(canvas.Child("Page").Size(1200, 576).At(Alignment.Top, 0, -88));
    }

    private static void ShowIndex() => Scenes.Load(Index);

    private static Canvas Stage()
    {
        var canvas = new SceneObject("Stage").Canvas("Canvas", Distance).Pointable();
        canvas.Owner.Add(new ViewFit(Distance));

        // Once the scene is built: the stock controls answer to a dwell or a tap only with this mark.
        canvas.CallAfter(0, () => canvas.Owner.GetAllInChildren<Control>(includeInactive: true)
            .ForEach(control => control.Owner.GetOrAdd<QuarvGazeInteractable>()));
        return canvas;
    }
}
