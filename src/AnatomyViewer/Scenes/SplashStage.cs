/*
 * Shows the mark, name and tagline fading in together, with a "Starting…" line below that is
 * handed to a SplashOpener.
 */
namespace AnatomyViewer;

/// <summary>Builds the splash: the viewer's mark and name.</summary>
internal static class SplashStage
{
    public static void Build()
    {
        var stage = new Stage();
        var column = stage.Canvas.Column(spacing: 12, Alignment.Center).Named("Splash").Size(600, 320);
        var mark = column.Box(Palette.Accent, radius: 28).Named("Mark").Size(112, 112);
        mark.Icon(Icons.Pulse, 68).At(0, 0);
        column.Child("Gap").Height(8);
        column.Text(Viewer.Name, 48, weight: FontWeight.Semibold, alignment: Alignment.Center);
        column.Text("The human body, in mixed reality", 20, Palette.TextMuted, alignment: Alignment.Center);
        // Starts the column invisible; the tween then raises this opacity to 1 over 0.6 seconds.
        // The guide text hangs on the canvas, outside the fade.
        column.Owner.Add(new OpacityGroup { Opacity = 0f });
        Tween.To(column.Owner, Channels.Opacity, 1f, 0.6f).Play();

        var guide = stage.Canvas.Text("Starting…", 16, Palette.TextMuted).OneLine().At(Alignment.Bottom, 0, 64);
        stage.Root.Add(new SplashOpener { GuidePanel = guide.Owner });
    }
}
