using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

/// <summary>A plain field at the origin whose viewport holds ten characters of 5 by 10 units on each of three lines.</summary>
public abstract class FieldBench : IDisposable
{
    protected const string Marker = "\u200B";

    protected FieldBench()
    {
        Events = new SceneObject("Events").Add<UiEventSystem>();
        Field = SceneObject.Build(() =>
        {
            var root = new SceneObject("Canvas").Add<Canvas>().Child("Field");
            var viewport = root.Child("Viewport").Size(50, 30);
            var field = root.Owner.Add<QuarvInputField>();
            field.TextViewport = viewport;
            field.Placeholder = viewport.Text("Hint");
            field.TextComponent = viewport.Text("", 10, alignment: Alignment.TopLeft).Fill();
            field.TextComponent!.LineSpacing = 1;
            field.LineTypeProp = LineType.SingleLine;
            return field;
        });
        Field.Settings.valueChanged.Add(text => Heard.Add($"key:{text}"));
        Field.ValueChanged.Add(text => Heard.Add($"set:{text}"));
        Field.Submit.Add(text => Heard.Add($"submit:{text}"));
    }

    protected EngineHarness Engine { get; } = new();

    protected UiEventSystem Events { get; }

    protected QuarvInputField Field { get; }

    protected List<string> Heard { get; } = [];

    protected Label Label => Field.TextComponent!;

    protected DrawnGraphic Caret => Field.TextViewport!.Owner.Children[0].Require<DrawnGraphic>();

    /// <summary>The text with | at the caret, or [ at the anchor and ] at the moving end of a selection.</summary>
    protected string Marked
    {
        get
        {
            var (text, anchor, focus) = (Field.Text, Field.SelectionStringAnchorPosition, Field.SelectionStringFocusPosition);
            return anchor == focus ? text.Insert(focus, "|")
                : anchor < focus ? text.Insert(focus, "]").Insert(anchor, "[")
                : text.Insert(anchor, "[").Insert(focus, "]");
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts an edit of a text, with the caret at its | or else everything selected.</summary>
    protected void Edit(string marked = "|")
    {
        Field.Text = marked.Replace("|", "");
        Field.OnFocusSelectAll = !marked.Contains('|');
        Engine.Step();
        Events.Select(Field.Owner);
        Field.ActivateInputField();
        Engine.Step();
        if (marked.Contains('|'))
            Field.StringPosition = marked.IndexOf('|');
        Engine.Step();
        Heard.Clear();
    }

    /// <summary>Plays keys such as "Shift+Left 'typed Return", all within one frame.</summary>
    protected void Press(string keys)
    {
        foreach (var chord in keys.Split(' '))
        {
            if (chord[0] == '\'')
            {
                InputFeed.Text(chord[1..]);
                continue;
            }

            var names = chord.Replace("Shift", "LeftShift").Replace("Ctrl", OperatingSystem.IsMacOS() ? "LeftCommand" : "LeftControl");
            var held = names.Split('+').Select(Enum.Parse<Key>).ToList();
            held.ForEach(key => InputFeed.KeyDown(key));
            held.ForEach(InputFeed.KeyUp);
        }

        Engine.Step();
    }

    protected void Paste(string text)
    {
        Clipboard.Text = text;
        Press("Ctrl+V");
    }

    /// <summary>A pointer that many units right of and below the viewport's top left corner.</summary>
    protected PointerEvent PointerAt(float x, float y = 5) => new(Events) { Position = new Vec2(x - 25, 15 - y) };

    protected void PressAt(float x, float y = 5) => Delivery.To(Field.Owner, UiNotices.Down, PointerAt(x, y));
}
