namespace Quarv.Engine.UI;

/// <summary>
/// Tells of the files that could not be read or written, in one warning panel at the foot of its canvas, drawn over the scene so
/// that nothing in it hides the words. Only one board tells of the files: one that gives way shows only its host's own lines
/// while another board stands.
/// </summary>
public sealed class FileNoticeBoard : Component
{
    private const float WidestPanel = 960;

    // Ahead of everything on its layer but the pointer's own marks, which sit on a layer above all.
    private const int OverTheScene = short.MaxValue;

    private static readonly List<FileNoticeBoard> Standing = [];

    private IReadOnlyList<string> own = [];
    private Stack? panel;
    private Label? text;
    private (int Changes, bool Yielding)? shown;
    private (float Width, float Lift, float Margin) placed;

    /// <summary>Whether it leaves the files to another board while one stands, as a host's fallback does.</summary>
    public bool GivesWay { get; init; }

    /// <summary>How far above the foot of its canvas the panel stands.</summary>
    public float Lift { get; set; } = 72;

    /// <summary>How far the panel keeps from its canvas's sides.</summary>
    public float Margin { get; set; } = 32;

    /// <summary>The host's own lines, shown above the files'.</summary>
    public IReadOnlyList<string> Own
    {
        get => own;
        set
        {
            own = value;
            shown = null;
        }
    }

    private bool IsYielding => GivesWay && Standing.Count > 0;

    /// <summary>Shows what there is to tell at once, rather than at its next frame.</summary>
    public void ShowNow()
    {
        if (shown != (FileNotices.Count, IsYielding))
            Show();
        Place();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (!GivesWay)
            Standing.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => Standing.Remove(this);

    /// <inheritdoc/>
    protected override void OnFrame() => ShowNow();

    private void Show()
    {
        shown = (FileNotices.Count, IsYielding);
        List<string> lines = [.. own, .. shown.Value.Yielding ? [] : FileNotices.All];
        panel?.Owner.Active = lines.Count > 0;
        if (lines.Count == 0)
            return;

        if (panel is null)
        {
            // A canvas in the world stands among the scene's own, which may be nearer; the panel's draws over them all.
            Component parent = Owner.GetOrAdd<UiRect>().Fill();
            if (Owner.Parent?.GetInParents<Canvas>(includeInactive: true) is { Overlay: false })
                parent = Owner.Add(new Canvas { Hittable = false, OnTop = true, SortingOrder = OverTheScene });
            panel = parent.Panel().Padding(20, 10).Named("Complaint").Fitted();
            panel.Owner.Require<Picture>().HitTarget = false;
            text = panel.Text("", 16, Palette.Warning, alignment: Alignment.Center);
            text.Markup = false;
            placed = default;
        }

        text!.Text = string.Join('\n', lines);
    }

    // The canvas's size is known only once it has been laid out or drawn, and may change.
    private void Place()
    {
        if (panel is null)
            return;
        var width = MathF.Min(WidestPanel, Owner.GetOrAdd<UiRect>().Size.X - 2 * Margin);
        if (width <= 0 || placed == (width, Lift, Margin))
            return;
        placed = (width, Lift, Margin);
        panel.Width(width).At(Alignment.Bottom, 0, Lift);
    }
}
