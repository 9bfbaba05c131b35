using Quarv.Engine;
using Quarv.Engine.UI;
using Quarv.Simulator;
using QuarvSDK;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>A second, small program on the SDK: an index, and a page for each family of widgets and device services.</summary>
public static class GalleryProgram
{
    private const string Index = "index";
    private const float Distance = 2f;
    private const int Columns = 4;
    private const float WideWidth = 1200;
    private const float NarrowWidth = 592;

    // Below it a narrow page is shown larger than a wide one would be.
    private const float NarrowestWideAspect = 1.3f;
    private static readonly Vec2 NarrowRoom = new(640, 880);

    /// <summary>The buttons that turn a dialog down, the likeliest first.</summary>
    private static readonly DialogButtonType[] SayingNo = [DialogButtonType.Cancel, DialogButtonType.No, DialogButtonType.Close, DialogButtonType.OK];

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

    private static void BuildIndex() => Stage((canvas, narrow) =>
    {
        var column = canvas.Column(spacing: 16, Alignment.Center).Size(narrow ? NarrowWidth : WideWidth, 640);
        column.Text("Quarv Gallery", 40, weight: FontWeight.Semibold, alignment: Alignment.Center);
        column.Text("Every widget, text field and device service of the SDK.", 18, Palette.TextMuted, alignment: Alignment.Center).Height(48);
        foreach (var pages in GalleryPages.All.Chunk(narrow ? Columns / 2 : Columns))
        {
            var row = column.Row(spacing: 16, Alignment.Center);
            foreach (var page in pages)
                row.Button(page.Title, () => Scenes.Load(page.Name), page.Icon).Size(272, 80);
        }
    });

    private static void BuildPage(GalleryPage page) => Stage((canvas, narrow) =>
    {
        var width = narrow ? NarrowWidth : WideWidth;
        var heading = canvas.Row(spacing: 24).Size(width, 48).At(Alignment.Top, 0, -24);
        heading.Button(narrow ? "" : "Gallery", ShowIndex, Icons.ChevronLeft).Named("Gallery").Width(narrow ? 48 : 160);
        heading.Text(page.Title, 28, weight: FontWeight.Semibold);
        canvas.Owner.Child("Back").Add(new QuarvInteractable { IsGlobal = true, BackAction = () => GoBack(canvas) });
        page.Build(canvas.Child("Page").Size(width, canvas.Rect.Size.Y - 144).At(Alignment.Top, 0, -88));
    });

    private static void ShowIndex() => Scenes.Load(Index);

    // Back first turns down a dialog that is open on the page, rather than leave the page under it.
    private static void GoBack(Canvas canvas)
    {
        var boxes = canvas.Owner.GetAllInChildren<QuarvAnswerBox>();
        var dialogs = canvas.Owner.GetAllInChildren<QuarvDialogueBox>();
        if (boxes.Count + dialogs.Count == 0)
            ShowIndex();

        boxes.ForEach(TurnDown);
        dialogs.ForEach(TurnDown);
    }

    /// <summary>Answers as a click on the dialog's button for saying no would, so that the answer is heard like any other.</summary>
    private static void TurnDown(Component dialog)
    {
        var button = dialog switch
        {
            QuarvUIPrimaryDialogueBox question => question.noButton,
            QuarvUIPrimaryDialogueBoxError error => error.closeButton,
            QuarvDialogueBox flags => NoButtonOf(flags),
            _ => null,
        };

        if (button is not null)
            button.OnSelectClicked(null);
        else if (dialog is QuarvDialogueBox closing)
            closing.CloseDialogueBox();
        else
            dialog.Owner.Active = false;
    }

    private static QuarvBaseThemeAnimator? NoButtonOf(QuarvDialogueBox dialog) => SayingNo
        .SelectMany(flag => dialog.twoButtonSet.Where(button => button.Exists() && button.Get<QuarvDialogueBoxButton>()?.ButtonTypeEnum == flag))
        .FirstOrDefault()?.Get<QuarvBaseThemeAnimator>();

    /// <summary>
    /// Builds the scene on a canvas fitted to the view, laid out for a narrow one, such as a tall window or one eye's half,
    /// where the view is narrow. The view is known once the scene's cameras are up, in its first frame.
    /// </summary>
    private static void Stage(Action<Canvas, bool> build)
    {
        var canvas = new SceneObject("Stage").Canvas("Canvas", Distance).Pointable();
        // A narrow view is always given the whole height of a narrow page, even where that leaves room at the sides.
        var fit = canvas.Owner.Add(new ViewFit(Distance)
        {
            LeastWidth = aspect => IsNarrow(aspect) ? MathF.Max(NarrowRoom.X, NarrowRoom.Y * aspect) : 1280,
        });
        canvas.CallAfter(0, () =>
        {
            var narrow = IsNarrow(fit.Room.X / fit.Room.Y);
            if (narrow)
                canvas.Rect.Size = Vec2.Min(fit.Room, NarrowRoom);

            // A view that turns from wide to narrow, or back, gets the scene built afresh for its new shape,
            // unless another scene is already on its way, which is then built for the new shape instead.
            fit.Changed += () =>
            {
                if (IsNarrow(fit.Room.X / fit.Room.Y) != narrow && !Scenes.LoadPending)
                    Scenes.Load(Scenes.ActiveIndex);
            };

            // Built as a scene is loaded: what the page makes wakes together, once all of it is there.
            SceneObject.Build(() =>
            {
                build(canvas, narrow);

                // The stock controls answer to a dwell or a tap only with this mark.
                canvas.Owner.GetAllInChildren<Control>(includeInactive: true).ForEach(control => control.Owner.GetOrAdd<QuarvGazeInteractable>());
                return canvas;
            });
        });
    }

    private static bool IsNarrow(float aspect) => aspect < NarrowestWideAspect;
}
