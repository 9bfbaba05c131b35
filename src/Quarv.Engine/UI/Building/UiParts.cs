namespace Quarv.Engine.UI;

/// <summary>Adds a child to a canvas, or to any part of one, in a single call; <see cref="UiPlacing"/> then puts it in place.</summary>
/// <example><code>
/// var card = stage.Canvas("Card", distance: 2).Panel(padding: 24).Width(280).At(Alignment.Left, 40, 0);
/// card.Text("Heart", 34, weight: FontWeight.Semibold);
/// card.Row().Icon(Icons.Tag);
/// </code></example>
public static class UiParts
{
    /// <summary>A canvas that many metres ahead of its parent, where its 1280×720 units fill the default window.</summary>
    public static Canvas Canvas(this SceneObject parent, string name, float distance)
    {
        var canvas = parent.Child(name).At(0, 0, distance).Add<Canvas>();
        canvas.Owner.LocalScale = Vec3.One * UI.Canvas.ScaleAt(distance);
        canvas.Rect.Size = new Vec2(1280, 720);
        return canvas;
    }

    /// <summary>A canvas over the whole window.</summary>
    public static Canvas Overlay(this SceneObject parent, string name) => parent.Child(name).Add<Canvas>(canvas => canvas.Overlay = true);

    /// <summary>An empty rectangle.</summary>
    public static UiRect Child(this Component parent, string name) => parent.Owner.Child(name).Add<UiRect>();

    /// <summary>A rounded box, or its rim when the outline has a width. Like all decoration it lets the pointer through.</summary>
    public static Picture Box(this Component parent, Color color, float radius = 12, float outline = 0) =>
        parent.Picture(new RoundedBox(radius, outline), color).Named("Box");

    /// <summary>Adds a picture of a sprite.</summary>
    public static Picture Picture(this Component parent, Sprite? sprite, Color? color = null) =>
        parent.Child("Picture").Owner.Add(new Picture { Sprite = sprite, Color = color ?? Color.White, HitTarget = false });

    /// <summary>Adds a square icon.</summary>
    public static Picture Icon(this Component parent, Sprite icon, float size = 24, Color? color = null) =>
        parent.Picture(icon, color ?? Palette.Text).Named("Icon").Size(size, size);

    /// <summary>A column on a rounded plate that stops the pointer.</summary>
    public static Stack Panel(this Component parent, float padding = 16, float spacing = 16) =>
        parent.Column(spacing).Named("Panel").Padding(padding).Background(Palette.Panel, new EdgedBox(18));

    /// <summary>Lifts a panel off what lies behind it, as a dialog is: a soft shadow and a thin rim, both outside its layout.</summary>
    public static T Raised<T>(this T panel, float radius = 18) where T : Component
    {
        panel.Picture(new Shadow(radius, reach: 40), Color.Black.WithAlpha(0.55f)).Named("Shadow").Fill();
        panel.Box(Palette.SurfaceHover, radius, outline: 1.5f).Named("Rim").Fill();
        return panel;
    }

    /// <summary>Children from top to bottom, each as wide as the column unless it has a width.</summary>
    public static Stack Column(this Component parent, float spacing = 8, Alignment alignment = Alignment.TopLeft) =>
        parent.Child("Column").AsColumn(spacing, alignment);

    /// <summary>Children from left to right, each at its own size.</summary>
    public static Stack Row(this Component parent, float spacing = 8, Alignment alignment = Alignment.Left) =>
        parent.Child("Row").AsRow(spacing, alignment);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static UiRect Spacer(this Component parent) => parent.Child("Spacer").Size(0, 0).Grow();

    /// <summary>Makes a column of an object that exists.</summary>
    public static Stack AsColumn(this Component part, float spacing = 8, Alignment alignment = Alignment.TopLeft) =>
        part.Fitted().Owner.Add(
            new Stack { Direction = Axis.Vertical, Spacing = spacing, Alignment = alignment, StretchesChildren = true });

    /// <summary>Makes a row of an object that exists.</summary>
    public static Stack AsRow(this Component part, float spacing = 8, Alignment alignment = Alignment.Left) =>
        part.Fitted().Owner.Add(new Stack { Direction = Axis.Horizontal, Spacing = spacing, Alignment = alignment });

    /// <summary>Gives the part a rounded plate of its own, which stops the pointer.</summary>
    public static T Background<T>(this T part, Color color, float radius = 12) where T : Component =>
        part.Background(color, new RoundedBox(radius));

    /// <summary>Puts a shape of a colour behind the part.</summary>
    public static T Background<T>(this T part, Color color, Sprite shape) where T : Component
    {
        var plate = part.Owner.GetOrAdd<Picture>();
        (plate.Sprite, plate.Color, plate.HitTarget) = (shape, color, true);
        return part;
    }

    /// <summary>Sets the room between the stack's edges and its content.</summary>
    public static Stack Padding(this Stack stack, Insets padding)
    {
        stack.Padding = padding;
        return stack;
    }

    /// <summary>Sets the room between the stack's edges and its content.</summary>
    public static Stack Padding(this Stack stack, float horizontal, float vertical) => stack.Padding(new Insets(horizontal, vertical));
}
