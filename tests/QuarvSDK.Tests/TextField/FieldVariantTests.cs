/*
 * Pins down where the field variants built by TextFieldTemplates differ: whether a click without a
 * keyboard starts an edit, which anchor the keyboard reads, and which focus events are raised.
 * Each case carries a variant's name, which Build turns into a field on a new canvas, so one test
 * body serves several variants and only the expected value changes.
 */
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

public sealed class FieldVariantTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly UiEventSystem events = new SceneObject("Events").Add<UiEventSystem>();

    /// <summary>
    /// The flag is the value of Focused expected after the click; the anchor test takes the same
    /// rows and ignores it.
    /// </summary>
    public static TheoryData<string, bool> Kinds => new()
    {
        { nameof(TextFieldTemplates.PrimaryField), false },
        { nameof(TextFieldTemplates.PrimarySearchField), true },
        { nameof(TextFieldTemplates.PlainField), true },
        { nameof(TextFieldTemplates.PlainSearchField), true },
        { nameof(TextFieldTemplates.ThirdGenerationField), false },
    };

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_click_with_neither_keyboard_nor_spawner_logs_and_goes_on_and_only_some_fields_start_an_edit_from_it(
        string kind, bool startsEdit)
    {
        var field = Build(kind);
        engine.Step();

        field.OnPointerClick(new PointerEvent(events));
        engine.Step();

        Assert.True(engine.Logged("keyboard template cannot be found"));
        Assert.Empty(engine.TakeExceptions());
        Assert.Equal(startsEdit, field.Focused);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Only_the_plain_fields_send_the_keyboard_to_their_own_anchor_while_the_phone_types(string kind, bool _)
    {
        IKeyboardInput field = Build(kind);
        var anchor = new SceneObject("Anchor");
        field.q_KeyboardPosition = anchor;

        // The prefix matches PlainField and PlainSearchField; for the other kinds the anchor
        // assigned above must read back as null.
        Assert.Equal(kind.StartsWith("Plain") ? anchor : null, field.v_KeyboardPosition);
    }

    [Theory]
    [InlineData(nameof(TextFieldTemplates.PlainField), "")]
    [InlineData(nameof(TextFieldTemplates.PlainSearchField), "")]
    [InlineData(nameof(TextFieldTemplates.ThirdGenerationField), "select:x deselect:x")]
    public void Only_the_third_generation_tells_of_focus_by_the_calls_named_for_it(string kind, string expected)
    {
        // The cast also requires the third-generation field to be a PlainTextField.
        var field = (PlainTextField)Build(kind);
        List<string> heard = [];
        var settings = ((ITextField)field).Editor.Settings;
        settings.select.Add(text => heard.Add($"select:{text}"));
        settings.deselect.Add(text => heard.Add($"deselect:{text}"));
        settings.endEdit.Add(text => heard.Add($"end:{text}"));
        field.Text = "x";

        // The middle call would add "end:x" if it raised endEdit, and no case expects that.
        field.SendOnFocus();
        field.SendOnEndEdit();
        field.SendOnFocusLost();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// A name without an arm of its own becomes a third-generation field, so a new row in Kinds
    /// needs an arm here too.
    /// </summary>
    private ITextField Build(string kind)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        return kind switch
        {
            nameof(TextFieldTemplates.PrimaryField) => canvas.PrimaryField(kind),
            nameof(TextFieldTemplates.PrimarySearchField) => canvas.PrimarySearchField(kind),
            nameof(TextFieldTemplates.PlainField) => canvas.PlainField(kind),
            nameof(TextFieldTemplates.PlainSearchField) => canvas.PlainSearchField(kind),
            _ => canvas.ThirdGenerationField(kind),
        };
    }
}
