using Quarv.Engine;
using Quarv.Engine.UI;

namespace Gallery;

/// <summary>At the foot of every page, the files that this run could not read, such as a damaged store that was reset.</summary>
internal sealed class FileNoticeBar(Canvas canvas) : Component
{
    private Label? text;
    private int shown;

    protected override void OnFrame()
    {
        if (FileNotices.Count == shown)
            return;

        var notices = FileNotices.All;
        shown = notices.Count;
        if (text is null)
        {
            var panel = canvas.Panel().Padding(20, 10).Named("Complaint").Fitted().InFront(1);
            panel.Width(MathF.Min(960, canvas.Rect.Size.X - 32)).At(Alignment.Bottom, 0, 16);
            text = panel.Text("", 16, Palette.Warning, alignment: Alignment.Center);
            text.Markup = false;
        }

        text.Text = string.Join('\n', notices);
    }
}
