namespace Quarv.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickListener
{
    /// <summary>Raised when it is clicked.</summary>
    public Signal Clicked { get; } = new();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked.Invoke();
    }
}
