namespace Quarv.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickListener
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked.Invoke();
    }
}
