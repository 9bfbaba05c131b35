namespace Quarv.Engine.UI;

/// <summary>The base of the stock controls: it tints a plate by the pointer's state, and dims while it is not interactable.</summary>
/// <remarks>Without a plate it leaves its whole look to others, such as an animator.</remarks>
public abstract class Control : Component, IHoverListener, IPressListener
{
    /// <summary>How faint a control is while it cannot be used.</summary>
    public const float DisabledOpacity = 0.4f;

    /// <summary>Seconds that a change of colour takes.</summary>
    public const float TransitionSeconds = 0.12f;

    private OpacityGroup? dimmer;
    private (Color Plate, float Opacity) from;
    private (Color Plate, float Opacity)? to;
    private float progress;

    /// <summary>Whether it responds to the pointer; off, it shows its disabled look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic whose colour shows its state.</summary>
    public Graphic? Plate { get; set; }

    /// <summary>Its colours at rest, hovered, pressed and disabled.</summary>
    public ControlColors Colors { get; set; } = ControlColors.Neutral;

    /// <summary>Whether the pointer is over it.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Whether a press that began on it is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Its rectangle.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>The colours for its state now.</summary>
    protected virtual ControlColors CurrentColors => Colors;

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    /// <inheritdoc/>
    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Accepts(pointer);

    /// <inheritdoc/>
    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    /// <summary>Whether a press counts: it is interactable, running and the button is the primary one.</summary>
    protected bool Accepts(PointerEvent pointer) => Interactable && IsRunning && pointer.Button == MouseButton.Left;

    /// <inheritdoc/>
    protected override void OnDeactivated() => (IsHovered, IsPressed, to) = (false, false, null);

    /// <inheritdoc/>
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
