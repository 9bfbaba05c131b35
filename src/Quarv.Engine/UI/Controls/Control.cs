namespace Quarv.Engine.UI;

/// <summary>The base of the stock controls: it tints a plate by the pointer's state, and dims while it is not interactable.</summary>
/// <remarks>Without a plate it leaves its whole look to others, such as an animator.</remarks>
public abstract class Control : Component, IHoverListener, IPressListener
{
    /// <summary>How faint a control is while it cannot be used.</summary>
    public const float DisabledOpacity = 0.4f;

    public const float TransitionSeconds = 0.12f;

    private OpacityGroup? dimmer;
    private (Color Plate, float Opacity) from;
    private (Color Plate, float Opacity)? to;
    private float progress;

    public bool Interactable { get; set; } = true;

    public Graphic? Plate { get; set; }

    public ControlColors Colors { get; set; } = ControlColors.Neutral;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    protected virtual ControlColors CurrentColors => Colors;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Accepts(pointer);

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected bool Accepts(PointerEvent pointer) => Interactable && IsRunning && pointer.Button == MouseButton.Left;

    protected override void OnDeactivated() => (IsHovered, IsPressed, to) = (false, false, null);

    protected override void OnFrameEnd()
    {
        if (!Plate.Exists())
            return;

        dimmer ??= Owner.GetOrAdd<OpacityGroup>();
        var look = Look();
        if (look != to)
            (from, progress, to) = (to is null ? look : (Plate.Color, dimmer.Opacity), 0, look);
        if (progress >= 1)
            return;

        progress += Clock.UnscaledDeltaTime / TransitionSeconds;
        Plate.Color = progress >= 1 ? look.Plate : Color.Lerp(from.Plate, look.Plate, progress);
        dimmer.Opacity = Scalar.Lerp(from.Opacity, look.Opacity, progress);
    }

    private (Color Plate, float Opacity) Look()
    {
        var colors = CurrentColors;
        return Interactable ? (IsPressed ? colors.Pressed : IsHovered ? colors.Hover : colors.Rest, 1) : (colors.Rest, DisabledOpacity);
    }
}
