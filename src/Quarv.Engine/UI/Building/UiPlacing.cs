namespace Quarv.Engine.UI;

/// <summary>Sizes and places any part of a canvas; each call returns the part.</summary>
public static class UiPlacing
{
    /// <summary>Names the part's object.</summary>
    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Owner.Name = name;
        return part;
    }

    /// <summary>Fixes the size, also inside a row or column.</summary>
    public static T Size<T>(this T part, float width, float height) where T : Component => part.Width(width).Height(height);

    /// <summary>Fixes the part's width.</summary>
    public static T Width<T>(this T part, float width) where T : Component
    {
        RectOf(part).SetLength(Axis.Horizontal, width);
        HintOf(part).Width = new LayoutSize(width, width, 0);
        return part;
    }

    /// <summary>Fixes the part's height.</summary>
    public static T Height<T>(this T part, float height) where T : Component
    {
        RectOf(part).SetLength(Axis.Vertical, height);
        HintOf(part).Height = new LayoutSize(height, height, 0);
        return part;
    }

    /// <summary>Shares the spare room of its row or column. Parts of size 0 come out in proportion to their shares.</summary>
    public static T Grow<T>(this T part, float share = 1) where T : Component
    {
        var hint = HintOf(part);
        if (part.Owner.Parent?.Get<Stack>() is { Direction: Axis.Vertical })
            hint.Height = hint.Height with { Flexible = share };
        else
            hint.Width = hint.Width with { Flexible = share };
        return part;
    }

    /// <summary>Sizes the part to its content wherever nothing else sizes it.</summary>
    public static T Fitted<T>(this T part) where T : Component
    {
        part.Owner.GetOrAdd<Fitter>();
        return part;
    }

    /// <summary>Puts the centre this far from the parent's centre, y up.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component => part.At(Alignment.Center, x, y);

    /// <summary>Pins a corner or edge to the parent's, moved by x and y (y up). It then floats over a row or column.</summary>
    public static T At<T>(this T part, Alignment place, float x = 0, float y = 0) where T : Component
    {
        var rect = RectOf(part.Floating());
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point();
        (rect.Size, rect.Offset) = (size, new Vec2(x, y));
        return part;
    }

    /// <summary>Covers the parent but for the insets, also over a row or column.</summary>
    public static T Fill<T>(this T part, Insets insets = default) where T : Component => part.Span(Vec2.Zero, Vec2.One, insets);

    /// <summary>Stretches between two anchors, in fractions of the parent, but for the insets.</summary>
    public static T Span<T>(this T part, Vec2 min, Vec2 max, Insets insets = default) where T : Component
    {
        var rect = RectOf(part.Floating());
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, Vec2.Half);
        rect.ExtraSize = -new Vec2(insets.Along(Axis.Horizontal), insets.Along(Axis.Vertical));
        rect.Offset = new Vec2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2;
        return part;
    }

    /// <summary>Takes the part out of its parent's row or column.</summary>
    public static T Floating<T>(this T part) where T : Component
    {
        HintOf(part).Floats = true;
        return part;
    }

    /// <summary>Cuts off what sticks out of the part.</summary>
    public static T Masked<T>(this T part) where T : Component
    {
        part.Owner.GetOrAdd<Mask>();
        return part;
    }

    /// <summary>Makes the part a canvas of its own, that many sorting steps in front of the one that it lies in.</summary>
    public static T InFront<T>(this T part, int steps) where T : Component
    {
        part.Owner.Add(new Canvas { StepsInFront = steps });
        return part;
    }

    /// <summary>Switches the part's object off, until someone shows it.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.Owner.Active = false;
        return part;
    }

    private static UiRect RectOf(Component part) => part.Owner.GetOrAdd<UiRect>();

    private static LayoutHint HintOf(Component part) => part.Owner.GetOrAdd<LayoutHint>();
}
