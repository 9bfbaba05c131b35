using System.Diagnostics.CodeAnalysis;

namespace Quarv.Engine.UI;

/// <summary>Draws a text in its rectangle, sharp at any distance, and tells where each character lies.</summary>
public class Label : Graphic, ILayoutElement
{
    private readonly TextLayout layout = new();
    private TextStyle style = new(Font.Default, LineSpacing: 1.15f);
    private string text = "";
    private bool measured;
    private bool announced;
    private bool pictured;
    private Rect? arrangedIn;
    private int roomFor;

    /// <summary>A label that lets hits pass through to what lies behind.</summary>
    public Label() => HitTarget = false;

    /// <summary>Raised for any label once it has been laid out with a new text or style.</summary>
    public static event Action<Label>? AnyChanged;

    /// <summary>Null counts as empty. A new text raises <see cref="Graphic.MeshInvalidated"/> at once.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            MainThread.Check(this);
            if (text == (value ??= ""))
                return;

            text = value;
            Invalidate();
        }
    }

    /// <summary>How the text is set: font, size, weight, alignment, wrapping and spacing.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            if (style == value)
                return;

            style = value;
            Invalidate();
        }
    }

    /// <summary>Without a font the label is empty.</summary>
    public Font? Font { get => style.Font; set => Style = style with { Font = value }; }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get => style.Size; set => Style = style with { Size = value }; }

    /// <summary>How heavy the strokes are.</summary>
    public FontWeight Weight { get => style.Weight; set => Style = style with { Weight = value }; }

    /// <summary>Where the lines sit in the rectangle.</summary>
    public Alignment Alignment { get => style.Alignment; set => Style = style with { Alignment = value }; }

    /// <summary>Whether a left alignment stays left for a paragraph read right to left; otherwise such a paragraph starts at the right.</summary>
    public bool FixedSides { get => style.FixedSides; set => Style = style with { FixedSides = value }; }

    /// <summary>The language of the text, as a BCP 47 tag; null follows the application's culture.</summary>
    public string? Language { get => style.Language; set => Style = style with { Language = value }; }

    /// <summary>Whether lines break to fit the rectangle's width.</summary>
    public bool Wrap { get => style.Wrap; set => Style = style with { Wrap = value }; }

    /// <summary>What happens to text beyond the rectangle.</summary>
    public TextOverflow Overflow { get => style.Overflow; set => Style = style with { Overflow = value }; }

    /// <summary>Whether the tags <c>b</c>, <c>color</c> and <c>size</c> are followed instead of shown.</summary>
    public bool Markup { get => style.Markup; set => Style = style with { Markup = value }; }

    /// <summary>The distance between baselines, as a multiple of the font's own.</summary>
    public float LineSpacing { get => style.LineSpacing; set => Style = style with { LineSpacing = value }; }

    /// <summary>Extra room after each character, in ems.</summary>
    public float LetterSpacing { get => style.LetterSpacing; set => Style = style with { LetterSpacing = value }; }

    /// <summary>Room kept free inside the rectangle.</summary>
    public Insets Margins
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    }

    /// <summary>How many characters are drawn; the rest keep their places, so a text can be revealed letter by letter.</summary>
    public int VisibleLimit { get; set => Reshape(ref field, value); } = int.MaxValue;

    /// <summary>
    /// Makes room in its mesh, and in its canvas's, for a text of so many characters, so that showing one of up to that length,
    /// all at once or letter by letter, grows neither on the way.
    /// </summary>
    public void MakeRoomFor(int characters)
    {
        if (characters <= roomFor)
            return;
        roomFor = characters;
        MarkMeshDirty();
    }

    /// <summary>The characters and lines of the present text in the present rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = Margins.Shrink(Rect.Area);
            if (arrangedIn != box)
                Measured.Arrange(box);
            arrangedIn = box;
            return layout;
        }
    }

    /// <summary>The width that the text needs without wrapping, with its margins.</summary>
    public float PreferredWidth => Measured.NaturalWidth + Margins.Along(Axis.Horizontal);

    /// <summary>The height the text needs at the present width.</summary>
    public float PreferredHeight => Measured.HeightAt(Margins.Shrink(Rect.Area).Width) + Margins.Along(Axis.Vertical);

    /// <inheritdoc/>
    public int LayoutPriority => 0;

    // Markup colours and pictures replace the label's own, so such a text carries its colours in the mesh and takes only the alpha.
    /// <inheritdoc/>
    protected internal override Color Tint => Measured.HasColors || pictured ? Color.White.WithAlpha(Color.A) : Color;

    private TextLayout Measured
    {
        get
        {
            if (!measured)
                layout.Set(text, style);
            measured = true;
            return layout;
        }
    }

    /// <inheritdoc/>
    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, -1);

    /// <summary>Lays the text out and raises <see cref="AnyChanged"/> now instead of at the next canvas rebuild.</summary>
    public void ForceLayout()
    {
        if (announced)
            return;

        announced = true;
        _ = Layout;
        AnyChanged?.Invoke(this);
    }

    /// <summary>The character nearest to a screen point; null when there is none or the point misses the label's plane.</summary>
    public TextHit? HitTest(Vec2 screenPoint, Camera? camera) =>
        Rect.PointAt(screenPoint, camera, out var local) ? Layout.HitTest(local) : null;

    /// <inheritdoc/>
    protected internal override void Build(UiMeshBuilder mesh)
    {
        ForceLayout();
        var characters = Layout.Characters;

        // A text revealed letter by letter then grows its mesh, and the canvas's, once as it is set, not step by step as it shows.
        mesh.Reserve(Math.Max(layout.Glyphs.Length, roomFor));
        var shown = characters[..Math.Clamp(VisibleLimit, 0, characters.Length)];
        pictured = HasPictures(shown) || (VisibleLimit >= characters.Length && HasPictures(layout.Ellipses));
        var plain = layout.HasColors || pictured ? Color.WithAlpha(1) : Color.White;
        Draw(mesh, shown, plain);
        if (VisibleLimit >= characters.Length)
            Draw(mesh, layout.Ellipses, plain);
    }

    /// <inheritdoc/>
    protected override void OnColorChanged()
    {
        if (Measured.HasColors || pictured)
            MarkMeshDirty();
    }

    private bool HasPictures(ReadOnlySpan<TextCharacter> characters)
    {
        var glyphs = layout.Glyphs;
        foreach (ref readonly var character in characters)
        {
            foreach (var glyph in glyphs.Slice(character.FirstGlyph, character.GlyphCount))
            {
                if (character.Visible && ShapeAtlas.Shared.Glyph(style.Font!, glyph.Shape).Picture)
                    return true;
            }
        }

        return false;
    }

    // A picture keeps its own colours and takes only the text's opacity.
    private void Draw(UiMeshBuilder mesh, ReadOnlySpan<TextCharacter> characters, Color plain)
    {
        var glyphs = layout.Glyphs;
        foreach (ref readonly var character in characters)
        {
            if (!character.Visible)
                continue;

            var (size, _, color) = character.Run;
            var left = character.Left;
            foreach (var glyph in glyphs.Slice(character.FirstGlyph, character.GlyphCount))
            {
                var shape = ShapeAtlas.Shared.Glyph(style.Font!, glyph.Shape);
                var at = new Vec2(left + glyph.Offset.X, character.Baseline + glyph.Offset.Y);
                shape.Draw(mesh, at, size, shape.Picture ? Color.White.WithAlpha((color ?? plain).A) : color ?? plain);
            }
        }
    }

    private void Invalidate()
    {
        (measured, announced, arrangedIn) = (false, false, null);
        MarkLayoutDirty();
        MarkMeshDirty();
    }
}
