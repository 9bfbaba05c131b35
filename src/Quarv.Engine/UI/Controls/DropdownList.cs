namespace Quarv.Engine.UI;

/// <summary>The open list of a <see cref="Dropdown"/>, over a clear sheet that closes it when clicked.</summary>
internal sealed class DropdownList : Component, IScrollListener
{
    private const float Gap = 4;
    private const float Margin = 8;
    private const float SheetSide = 20_000;
    private const float UnitsPerScroll = 12;

    // Half an item shows at the end of a long list, as a sign that there is more.
    private const float TallestList = 316;

    private SceneObject sheet = null!;
    private UiRect items = null!;

    private float HiddenHeight => MathF.Max(items.Size.Y - items.Parent!.Size.Y, 0);

    public static DropdownList Create(Dropdown dropdown, Canvas canvas)
    {
        // The sheet is not the dropdown's child, or the pointer would seem to be on the dropdown wherever it went.
        var sheet = canvas.Picture(null, Color.Clear).Named("Dropdown sheet").Size(SheetSide, SheetSide).At(0, 0).InFront(1);
        sheet.HitTarget = true;
        sheet.Owner.Add<Button>().Clicked.Add(dropdown.Close);

        var frame = dropdown.Box(Palette.Well).Named("Dropdown list").Span(Vec2.Zero, Vec2.Right).InFront(2);
        frame.Box(Palette.SurfaceHover, outline: 1.5f).Fill();
        var column = frame.Child("View").Fill(Margin).Masked().Column(spacing: 0).Span(Vec2.Up, Vec2.One);
        frame.Rect.Pivot = column.Rect.Pivot = Alignment.Top.Point();
        frame.Rect.Offset = new Vec2(0, -Gap);
        for (var index = 0; index < dropdown.Options.Count; index++)
            AddItem(dropdown, column, index);
        return frame.Owner.Add(new DropdownList { sheet = sheet.Owner, items = column.Rect });
    }

    public void Dismiss()
    {
        Owner.Destroy();
        sheet.Destroy();
    }

    public void OnScroll(PointerEvent pointer) => ScrollTo(items.Offset.Y + pointer.ScrollDelta.Y * UnitsPerScroll);

    protected override void OnWake() => items.Resized += FitFrame;

    private static void AddItem(Dropdown dropdown, Stack column, int index) =>
        (dropdown.ItemTemplate ?? UiControls.DropdownItem).Create(column.Owner, item =>
        {
            item.GetInChildren<Label>()?.Text = dropdown.Options[index];
            var toggle = item.Require<Toggle>();
            toggle.SetSilently(index == dropdown.Value);
            toggle.Changed.Add(_ =>
            {
                toggle.SetSilently(true);
                dropdown.Close();
                dropdown.Value = index;
            });
        });

    private void FitFrame() => Owner.Require<UiRect>().SetLength(Axis.Vertical, MathF.Min(items.Size.Y + 2 * Margin, TallestList));

    private void ScrollTo(float position) => items.Offset = new Vec2(0, Scalar.Clamp(position, 0, HiddenHeight));
}
