/*
 * Builds the title row and the tab strip once in OnWake, then keeps one ScrollArea for each tab
 * shown so far and activates the chosen tab's page alone. A page therefore keeps its controls and
 * its scroll position while another is shown. OnFrameEnd fits the panel to its parent's size and
 * carries on the fade that each activation restarts.
 */
namespace Quarv.Simulator.Controls;

/// <summary>The panel at the window's side: a title, the tabs, and the chosen tab's page, which is built on its first showing.</summary>
internal sealed class SimulatorPanel(PanelTab[] tabs, Action close) : Component
{
    private const float Width = 384;
    private const float Margin = 16;
    private const float LeastHeight = 320;
    private const int TabsPerRow = 4;

    private readonly Dictionary<PanelTab, ScrollArea> pages = [];
    private OpacityGroup fade = null!;
    private UiRect frame = null!;
    private UiRect body = null!;
    private PanelTab? chosen;

    protected override void OnWake()
    {
        fade = Owner.Add<OpacityGroup>();
        frame = Owner.Require<UiRect>().At(Alignment.Right).Background(Palette.Panel, 18);
        frame.Box(Palette.SurfaceHover, 18, outline: 1).Fill();
        var column = frame.Column().Fill(16);

        var title = column.Row().Height(PanelParts.RowHeight);
        title.Text("Simulator", 20, weight: FontWeight.Semibold).OneLine().Grow();
        title.Chip("Pause", () => App.SetPaused(!App.IsPaused), () => App.IsPaused).Width(88)
            .Shows(() => App.IsPaused ? "Resume" : "Pause");
        var cross = title.Row(alignment: Alignment.Center).Named("Close").Size(PanelParts.RowHeight, PanelParts.RowHeight);
        cross.Icon(Icons.Close, 20);
        cross.Clickable(close, ControlColors.Quiet);

        var strip = column.Column(spacing: 0).Padding(4).Background(Palette.Well);
        // Six tabs, for example, make a row of four and a row of two.
        foreach (var some in tabs.Chunk(TabsPerRow))
        {
            var row = strip.Row(spacing: 0);
            foreach (var tab in some)
                row.Chip(tab.Title, () => Choose(tab), () => chosen == tab, ControlColors.Quiet);
        }

        body = column.Child("Body").Height(0).Grow();
        // Needs body in place and at least one tab in the array.
        Choose(tabs[0]);
    }

    protected override void OnActivated() => fade.Opacity = 0;

    // A low window scrolls the page; one that is too narrow, or too low for even that, shrinks the whole panel.
    protected override void OnFrameEnd()
    {
        var room = frame.Parent!.Size;
        // A room 208 wide against the 416 needed gives 0.5; a room of 1280 by 720 stays at 1.
        var scale = MathF.Min(1, MathF.Min(room.X / (Width + 2 * Margin), room.Y / LeastHeight));
        // The height is divided by the scale to cancel the shrinking: at 0.5, a room 720 high
        // gives 1440 - 32 = 1408, drawn as 704.
        Owner.LocalScale = Vec3.One * scale;
        (frame.Size, frame.Offset) = (new Vec2(Width, room.Y / scale - 2 * Margin), Vec2.Left * (Margin * scale));
        fade.Opacity += Clock.UnscaledDeltaTime / Control.TransitionSeconds;
    }

    private void Choose(PanelTab tab)
    {
        chosen = tab;
        // Add must have woken the ScrollArea by the time it returns, because Content is read at
        // once.
        if (!pages.ContainsKey(tab))
            tab.Build((pages[tab] = body.Child("Page").Fill().Owner.Add<ScrollArea>()).Content);
        foreach (var (each, page) in pages)
            page.Owner.Active = each == tab;
    }
}
