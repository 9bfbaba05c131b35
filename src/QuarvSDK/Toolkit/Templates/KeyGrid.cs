/*
 * Builds keyboard keys as cells under one area, measured in key widths and rows. At sets a shared
 * cursor, and each key method passes through Add, which places a cell there, wires it to the
 * keyboard and moves the cursor right by the key's width. So calls chain from left to right, and a
 * new row needs another At.
 */
using static QuarvSDK.Toolkit.UI.QuarvVirtualKeyboardKeys;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Puts keys into an area, one after the other from a chosen place.</summary>
internal sealed class KeyGrid(QuarvVirtualKeyBoard keyboard, UiRect area)
{
    private const float Gap = 6;
    /// <summary>
    /// Names the picture that Add makes and the clips in Look animate, so both must use this
    /// constant.
    /// </summary>
    private const string Plate = "Plate";

    private static readonly Vec2 Pitch = new(66, 57);

    private Vec2 place;

    public UiRect Area => area;

    /// <summary>
    /// Built on first use, then shared by the text keys of all grids.
    /// </summary>
    private static StateGraph TextLook => field ??= Look(ControlColors.Neutral with { Pressed = Palette.Accent });

    private static StateGraph ActionLook => field ??= Look(new(Palette.Well, Palette.SurfaceHover, Palette.Accent));

    private static StateGraph AccentLook => field ??= Look(ControlColors.Accent);

    /// <summary>
    /// Drops one gap per axis, as the outer plates sit flush with the edges: 11.5 columns by 4 rows
    /// gives 753 by 222.
    /// </summary>
    public static Vec2 SizeOf(float columns, float rows) => new Vec2(columns, rows) * Pitch - Vec2.One * Gap;

    public KeyGrid At(int row, float column = 0)
    {
        place = new Vec2(column, row);
        return this;
    }

    public KeyGrid Characters(string characters)
    {
        foreach (var character in characters)
            Text(character.ToString());
        return this;
    }

    public KeyGrid Text(string text, float width = 1)
    {
        var key = new QuarvVirtualKeyboardKeys();
        key.keyText = Face(Add(key, $"Key {text}", width, TextLook, Palette.Surface), text, 22);
        return this;
    }

    public KeyGrid Space(float width)
    {
        Add(Sending(" "), "Space", width, TextLook, Palette.Surface).Icon(Icons.Space, 24, Palette.TextMuted);
        return this;
    }

    /// <summary>
    /// Returns the icon rather than the grid, so a caller can keep changing it; this ends the
    /// chain.
    /// </summary>
    public Picture Action(string command, Sprite icon, float width) =>
        Add(Sending(command), command, width, ActionLook, Palette.Well).Icon(icon);

    public void Action(string command, string caption, float width, bool accent = false)
    {
        var (look, color) = accent ? (AccentLook, Palette.Accent) : (ActionLook, Palette.Well);
        Face(Add(Sending(command), command, width, look, color), caption, UiControls.CaptionSize);
    }

    /// <summary>
    /// An action key carries its command in content, while a character key has its label in
    /// keyText.
    /// </summary>
    private static QuarvVirtualKeyboardKeys Sending(string command) => new() { isAction = true, content = command };

    private static Label Face(Picture plate, string text, float size)
    {
        var face = plate.Text(text, size, weight: FontWeight.Medium, alignment: Alignment.Center).OneLine().Fill();
        // Keys such as < and > must show as plain characters.
        face.Markup = false;
        return face;
    }

    private static StateGraph Look(ControlColors colors) => new StateGraph()
        .State(DefaultTrigger, new Clip(Control.TransitionSeconds).Color(Plate, colors.Rest).Scale(Plate, 1))
        .State(HoverTrigger, new Clip(Control.TransitionSeconds).Color(Plate, colors.Hover).Scale(Plate, 1.05f))
        .State(PressedTrigger, new Clip(Control.TransitionSeconds).Color(Plate, colors.Pressed).Scale(Plate, 0.95f), then: HoverTrigger);

    private Picture Add(QuarvVirtualKeyboardKeys key, string name, float width, StateGraph look, Color color)
    {
        // The cell takes the pointer, gaps included, so that no press falls between two keys.
        var cell = area.Child(name).Background(Color.Clear).Size(width * Pitch.X, Pitch.Y)
            .At(Alignment.TopLeft, place.X * Pitch.X - Gap / 2, Gap / 2 - place.Y * Pitch.Y);
        // Moves on only after the cell is placed: a key of width 1.5 at column 0 puts the next at
        // 1.5.
        place.X += width;
        key.keyBoard = keyboard;
        cell.Owner.Add(key);
        cell.Owner.Add(new Animator { Graph = look });
        cell.Owner.Add<QuarvGazeInteractable>();
        return cell.Box(color, radius: 10).Named(Plate).Fill(Gap / 2);
    }
}
