namespace Quarv.Engine.UI;

/// <summary>Adds text to a canvas, or to any part of one, in a single call.</summary>
public static class TextParts
{
    /// <summary>A label that takes the size of its text, and wraps once a column, a width or anchors confine it.</summary>
    public static Label Text(
        this Component parent,
        string text,
        float size = 16,
        Color? color = null,
        FontWeight weight = FontWeight.Regular,
        Alignment alignment = Alignment.Left)
    {
        var label = new Label { Text = text, FontSize = size, Color = color ?? Palette.Text, Weight = weight, Alignment = alignment };
        return parent.Child("Text").Fitted().Owner.Add(label);
    }

    /// <summary>Keeps the label on one line, which ends in an ellipsis if it is too long.</summary>
    public static Label OneLine(this Label label)
    {
        label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
        return label;
    }
}
