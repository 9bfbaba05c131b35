namespace Quarv.Engine.UI;

/// <summary>Measures rectangles and runs the layout of a tree of them.</summary>
public static class Layouts
{
    /// <summary>Has the whole tree of rectangles around this one laid out before the next drawing.</summary>
    public static void MarkDirty(UiRect rect)
    {
        while (rect.Parent is { } parent)
            rect = parent;
        Rebuilds.ForLayout(rect);
    }

    /// <summary>Lays out a rectangle and all below it at once.</summary>
    public static void ArrangeNow(UiRect rect)
    {
        Arrange(rect.Owner, Axis.Horizontal);
        Arrange(rect.Owner, Axis.Vertical);
    }

    /// <summary>What the enabled elements of an object ask for together.</summary>
    public static LayoutSize Measure(UiRect rect, Axis axis)
    {
        Vote min = new(), preferred = new(), flexible = new();
        foreach (var component in rect.Owner.Components)
        {
            if (component is not ILayoutElement element || !component.Enabled)
                continue;

            var size = element.Measure(axis);
            min.Cast(size.Min, element.LayoutPriority);
            preferred.Cast(size.Preferred, element.LayoutPriority);
            flexible.Cast(size.Flexible, element.LayoutPriority);
        }

        return new LayoutSize(min.Value, preferred.Value < 0 ? -1 : MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    private static void Arrange(SceneObject node, Axis axis)
    {
        if (node.Get<Fitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);

        foreach (var component in node.Components)
        {
            if (component is ILayoutController controller && component.Enabled)
                controller.Arrange(axis);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Get<UiRect>() is not null)
                Arrange(child, axis);
        }
    }

    /// <summary>Keeps the largest value of the highest priority.</summary>
    private struct Vote()
    {
        private int priority = int.MinValue;

        public float Value { get; private set; } = -1;

        public void Cast(float value, int weight)
        {
            if (value >= 0 && (weight > priority || (weight == priority && value > Value)))
                (Value, priority) = (value, weight);
        }
    }
}
