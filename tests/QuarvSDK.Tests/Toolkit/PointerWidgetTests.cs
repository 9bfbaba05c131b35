/*
 * Drives the pointer widgets by hand: a test builds one on the inherited Canvas, calls its pointer
 * handlers directly in place of real input, and advances Engine so that fades and callbacks can
 * run. Results are read from the widget's picture, its flags, or the names its listeners append to
 * Heard. Frames come before the handlers in these tests, because a widget reports its state and
 * takes up its resting colour during its first frames.
 */
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class PointerWidgetTests : WidgetBench
{
    private static readonly PointerEvent Pointer = new(null);

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.2f)]
    public void The_first_frame_tells_the_parts_whether_the_widget_takes_input(bool startsDisabled, float opacity)
    {
        var button = Canvas.PointerButton("Play");
        // Set before the listener is attached, so the single entry expected in heard comes from
        // the frames that follow and not from this assignment.
        button.interactable = !startsDisabled;
        var heard = new List<bool>();
        button.OnInteractableCallback += heard.Add;
        Engine.Run(0.3);

        Assert.Equal([!startsDisabled], heard);
        Assert.Equal(opacity, button.Get<Picture>()!.Opacity, 0.01f);
    }

    [Fact]
    public void A_widget_that_draws_its_own_disabled_look_is_painted_grey_whoever_set_up_the_painter()
    {
        var button = Canvas.PointerButton("Play");
        var plate = button.Get<Picture>()!;
        // The painter sits on a child and only points at the plate, so the button has to find a
        // painter it did not create.
        var painter = button.Owner.Child("Painter").Add(new QuarvToolkitV3_GraphicDisableHelper { targetGraphic = plate });
        painter.OnValidated();
        button.SetDefaultDisableState(true);
        Engine.Step(2);
        var resting = plate.Color;

        button.interactable = false;
        Engine.Step();
        // The grey arrives through the colour alone. Opacity stays at 1, unlike the default
        // disabled look, which fades the picture to 0.2.
        Assert.Equal(Color.Hex(0x747474, 0.5f), plate.Color);
        Assert.Equal(1, plate.Opacity);

        button.interactable = true;
        Engine.Step();
        Assert.Equal(resting, plate.Color);
    }

    [Fact]
    public void A_selectable_button_runs_its_actions_in_the_order_of_its_states()
    {
        var button = Canvas.PointerSelectButton("Pin");
        foreach (var (signal, name) in new[] { (button.OnHover, "hover"), (button.OnClick, "click"), (button.OnSelect, "select"),
            (button.OnSelectHover, "select hover"), (button.OnSelectHoverClick, "select click") })
        {
            signal!.Add(() => Heard.Add(name));
        }

        // Six steps give six names, but not one each: the second press runs the select click and
        // clears the selection, and hover comes back because the pointer is still inside.
        Engine.Step();
        foreach (var step in new Action<PointerEvent>[]
            { button.OnPointerEnter, button.OnPointerDown, button.OnPointerUp, button.OnPointerDown, button.OnPointerUp, button.OnPointerExit })
        {
            step(Pointer);
        }

        Assert.Equal(["hover", "click", "select", "select hover", "select click", "hover"], Heard);
        Assert.False(button.isSelected);
    }

    [Fact]
    public void Hover_lightens_and_a_press_darkens_the_resting_colour_by_three_tenths()
    {
        var button = Canvas.PointerButton("Play");
        var plate = button.Get<Picture>()!;
        plate.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        Engine.Step(2);

        button.OnPointerEnter(Pointer);
        Engine.Run(0.3);
        // Each channel, alpha included, moves three tenths of the way to 1: 0.2 + 0.3 * 0.8 = 0.44
        // and 0.5 + 0.3 * 0.5 = 0.65.
        Assert.True(Near(new Color(0.44f, 0.58f, 0.72f, 0.65f), plate.Color));
        button.OnPointerDown(Pointer);
        Engine.Run(0.3);
        // The press scales the resting colour, not the hovered one: 0.2 * 0.7 = 0.14, where 0.44 *
        // 0.7 would give 0.308. Alpha keeps its hover value.
        Assert.True(Near(new Color(0.14f, 0.28f, 0.42f, 0.65f), plate.Color));
    }

    [Fact]
    public void A_check_box_turns_on_its_marks_as_the_press_goes_down()
    {
        var box = Canvas.PointerCheckBox("Subtitles", onChange: on => Heard.Add($"{on}"));
        Engine.Step();
        box.OnPointerEnter(Pointer);
        box.OnPointerDown(Pointer);
        Assert.Equal(["True"], Heard);
        Assert.True(box.fillInObject!.Active);
        Assert.True(box.bgFIll!.Active);

        // The pointer leaves before the release, and neither step may report a second change.
        box.OnPointerExit(Pointer);
        box.OnPointerUp(Pointer);
        Assert.Equal(["True"], Heard);
    }

    /// <summary>
    /// The four channel differences are summed, so they share one tolerance of 0.01.
    /// </summary>
    private static bool Near(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) + MathF.Abs(expected.A - actual.A) < 0.01f;
}
