namespace Quarv.Engine.UI;

/// <summary>A component whose settings take part in layout.</summary>
public abstract class LayoutPart : Component
{
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    protected override void OnActivated() => Layouts.MarkDirty(Rect);

    protected override void OnDeactivated() => Layouts.MarkDirty(Rect);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            Layouts.MarkDirty(Rect);
    }
}
