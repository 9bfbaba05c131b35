namespace Quarv.Engine.UI;

/// <summary>The registry of what has to be laid out or rebuilt before the next drawing.</summary>
public static class Rebuilds
{
    private static readonly Action<IRebuildable, RebuildStage> Step = static (entry, stage) => entry.Rebuild(stage);

    /// <summary>Whether a rebuild is under way.</summary>
    public static bool IsRunning { get; private set; }

    private static RebuildQueue<UiRect> Trees => field ??= new();

    private static RebuildQueue<IRebuildable> LayoutEntries => field ??= new();

    private static RebuildQueue<IRebuildable> GraphicsEntries => field ??= new();

    /// <summary>Asks for a layout rebuild before the frame is drawn.</summary>
    public static void ForLayout(IRebuildable entry) => LayoutEntries.Add(entry);

    /// <summary>Asks for a graphics rebuild before the frame is drawn.</summary>
    public static void ForGraphics(IRebuildable entry) => GraphicsEntries.Add(entry);

    /// <summary>Withdraws a rebuild that was asked for.</summary>
    public static void Cancel(IRebuildable entry)
    {
        LayoutEntries.Remove(entry);
        GraphicsEntries.Remove(entry);
    }

    /// <summary>Runs every stage at once instead of waiting for the end of the frame.</summary>
    public static void RunNow()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        RunLayout();
        RunGraphics();
        IsRunning = false;
    }

    internal static void ForLayout(UiRect tree) => Trees.Add(tree);

    internal static void RunFrame()
    {
        Graphic.StepFades();
        Canvas.FitOverlays();
        RunNow();
    }

    private static void RunLayout()
    {
        LayoutEntries.Run(Step, RebuildStage.BeforeLayout);
        Trees.Run(static (tree, _) => Arrange(tree), 0);
        Trees.Clear();
        LayoutEntries.Run(Step, RebuildStage.Layout);
        LayoutEntries.Run(Step, RebuildStage.AfterLayout);
        LayoutEntries.Run(static (entry, _) => entry.LayoutComplete(), 0);
        LayoutEntries.Clear();
    }

    private static void RunGraphics()
    {
        // A late step may change a graphic, which then gets both stages in a further round.
        for (var done = 0; done < GraphicsEntries.Count;)
        {
            var first = done;
            GraphicsEntries.Run(Step, RebuildStage.Graphics, first);
            done = GraphicsEntries.Count;
            GraphicsEntries.Run(Step, RebuildStage.LateGraphics, first, done);
        }

        GraphicsEntries.Run(static (entry, _) => entry.GraphicsComplete(), 0);
        GraphicsEntries.Clear();
    }

    private static void Arrange(UiRect tree)
    {
        if (tree.Owner.ActiveInScene)
            Layouts.ArrangeNow(tree);
    }
}
