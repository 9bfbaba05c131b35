namespace Quarv.Engine.UI;

/// <summary>A component whose settings take part in layout.</summary>
public abstract class LayoutPart : Component
{
    /// <summary>Its rectangle.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <inheritdoc/>
    protected override void OnActivated() => Layouts.MarkDirty(Rect);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Layouts.MarkDirty(Rect);

    /// <summary>Sets a property and asks for layout when the value changes.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            Layouts.MarkDirty(Rect);
    }
}
