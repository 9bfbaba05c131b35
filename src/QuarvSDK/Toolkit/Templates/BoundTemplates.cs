/*
 * Builds buttons, check boxes, radio buttons, switches, sliders and drop-downs as trees of named
 * parts under a parent. A typical method lays out the parts inside SceneObject.Build, creates the
 * widget with its callback, and hands both to Bound together with a state graph from Graph. Bound
 * then puts the input components, the animator and finally the widget on the same object. The
 * drop-down has triggers of its own, so it wires its input and animator itself. Clips find parts
 * by path from the widget's object, so a part's name and nesting must match the paths in the look
 * functions.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.ThemeSystem;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation widgets in the shared look, each added to a canvas in one call.</summary>
/// <example><code>
/// panel.BoundButton("Reset", script.Reset);
/// panel.BoundSlider(0, 10, onChange: script.SetVolume);
/// </code></example>
public static class BoundTemplates
{
    /// <summary>
    /// These names serve twice: they name the parts and form the clip paths, such as "Mark/Sign".
    /// An empty path in a clip means the widget's own object.
    /// </summary>
    private const string Mark = "Mark";
    private const string List = "List";
    private const string Sign = "Sign";
    private const float MarkSize = 24;
    /// <summary>
    /// The distance the knob moves from its middle position to either side, so the track is wider
    /// than a plain mark by twice this much.
    /// </summary>
    private const float KnobTravel = 10;

    /// <summary>Adds a first-generation button, which hears the SDK's input through a QuarvInteractable on its object.</summary>
    public static QuarvUIButton BoundButton(this Component parent, string text, Action? onClick = null) => SceneObject.Build(() =>
    {
        var row = parent.Child(text).Faced(text, null);
        var button = new QuarvUIButton();
        // The event of a new button is bound only when there is an action; without one the button
        // still gets its looks and input.
        if (onClick is not null)
            button.onButtonClick!.Bind(onClick);
        return row.Bound(button, Graph((clip, look) => clip.Color("", look.Of(ControlColors.Neutral)).Opacity("", look.Opacity)));
    });

    /// <summary>A check box whose tick follows its value; each press also flashes it.</summary>
    public static QuarvUICheckBoxButton BoundCheckBox(this Component parent, string text, bool isOn = false, Action<bool>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var row = parent.Line(text);
            // LitCover returns the box and not the cover, so the icon becomes a child of the box.
            // SignLook depends on that, because it looks for the tick at "Mark/Sign".
            row.Box(Palette.Outline, 7, outline: 2).Named(Mark).Size(MarkSize, MarkSize).LitCover(7).Icon(Icons.Check, 18).Named(Sign);
            row.Caption(text);
            var box = new QuarvUICheckBoxButton { IsOn = isOn };
            box.OnValueChanged.BindIfAny(onChange);
            row.Owner.Add<QuarvCheckBoxButtonAnimator>();
            // Without focus forwarding Bound adds no QuarvThemeAnimator, which leaves the looks
            // for focus and presses to the QuarvCheckBoxButtonAnimator added just before.
            return row.Bound(box, Graph(MarkLook, SignLook), forwardFocus: false);
        });

    /// <summary>A column of check boxes, all off, that reports which of them turns on or off.</summary>
    public static QuarvUICheckBoxButtonGroup BoundCheckBoxGroup(this Component parent, IReadOnlyList<string> options, Action<int, bool>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var column = parent.Column(spacing: 0).Named("Check boxes");
            foreach (var option in options)
                column.BoundCheckBox(option);

            // Added last, though it wakes first, as parents do.
            var group = column.Owner.Add<QuarvUICheckBoxButtonGroup>();
            // Two group events are merged into one callback, with the flag telling them apart:
            // index 2 turning on arrives as (2, true), and turning off as (2, false). The null
            // check sits inside the handlers, so they can be added without a callback.
            group.OnItemSelected.Add(index => onChange?.Invoke(index, true));
            group.OnItemDeselected.Add(index => onChange?.Invoke(index, false));
            return group;
        });

    /// <summary>A column of radio buttons, of which a click turns one on.</summary>
    public static QuarvUIRadioButtonGroup BoundRadioGroup(
        this Component parent, IReadOnlyList<string> options, int chosen = 0, Action<int>? onChoose = null) => SceneObject.Build(() =>
        {
            var column = parent.Column(spacing: 0).Named("Radio buttons");
            var group = column.Owner.Add<QuarvUIRadioButtonGroup>();
            group.OnItemSelected.BindIfAny(onChoose);
            for (var index = 0; index < options.Count; index++)
            {
                var row = column.Line(options[index]);
                // A 10 by 10 picture with a corner radius of 5 is a full circle, which gives the
                // dot. It is a child of the ring, as the path in SignLook requires.
                row.Box(Palette.Outline, RoundedBox.Round, outline: 2).Named(Mark).Size(MarkSize, MarkSize).LitCover(RoundedBox.Round)
                    .Picture(new RoundedBox(5)).Named(Sign).Size(10, 10);
                row.Caption(options[index]);
                // At most one row starts on. A chosen index outside the list, such as -1, matches
                // no row, so this loop then sets none of them on.
                row.Bound(new QuarvUIRadioButton { IsOn = index == chosen }, Graph(MarkLook, SignLook));
            }

            return group;
        });

    /// <summary>A switch whose caption reads <paramref name="onText"/> or <paramref name="offText"/>.</summary>
    public static QuarvUIToggle BoundToggle(this Component parent, string onText, string offText, bool isOn = false, Action<bool>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var row = parent.Line(onText);
            // The track is 24 + 2 * 10 = 44 wide. A centred knob of 18 has (44 - 18) / 2 = 13
            // units free on either side, so a travel of 10 leaves a gap of 3, the same as above
            // and below it: (24 - 18) / 2 = 3. Change these sizes together.
            var track = row.Box(Palette.SurfaceHover, RoundedBox.Round).Named(Mark).Size(MarkSize + 2 * KnobTravel, MarkSize);
            track.LitCover(RoundedBox.Round);
            track.Box(Palette.Text, RoundedBox.Round).Named("Knob").Size(18, 18);
            var toggle = new QuarvUIToggle { IsOn = isOn, isOnString = onText, isOffString = offText, q_ToggleText = row.Caption(offText) };
            toggle.OnValueChanged.BindIfAny(onChange);
            // The switch has no sign part, so it takes ValueLook alone for the lit cover and adds
            // the knob's offset, to the right when on and to the left when off.
            return row.Bound(toggle, Graph(MarkLook, (clip, on) =>
                ValueLook(clip, on).Drive($"{Mark}/Knob", Channels.Offset, Vec2.Right * (on ? KnobTravel : -KnobTravel))));
        });

    /// <summary>A slider that follows the cursor while it is held, and swipes.</summary>
    public static QuarvUISlider BoundSlider(this Component parent, float min = 0, float max = 1, float value = 0, Action<float>? onChange = null) =>
        SceneObject.Build(() =>
        {
            // Only the strip takes the pointer: moving between its parts would end the drag.
            var track = parent.Child("Slider").Height(32).Background(Color.Clear);
            track.Owner.Require<LayoutHint>().Width = new LayoutSize(0, 240, 1);
            // Both anchors are at half height, so the line runs the full width through the middle
            // of the strip. The strip is 32 high against the line's 8, which gives the pointer a
            // larger area than the visible line.
            var line = track.Box(Palette.Outline, RoundedBox.Round).Named("Track").Span(new Vec2(0, 0.5f), new Vec2(1, 0.5f)).Height(8);
            var filler = line.Box(Palette.Accent, RoundedBox.Round).Named("Filler").Fill();
            // The filler covers the whole line, and its fill, which starts at the left, decides
            // how much of it shows.
            filler.FillStyle = FillStyle.FromLeft;
            var handle = track.Box(Palette.Text, RoundedBox.Round).Named("Handle").Size(24, 24).At(Alignment.Left);
            line.HitTarget = filler.HitTarget = handle.HitTarget = false;
            var slider = new QuarvUISlider { minValue = min, maxValue = max, sliderFiller = filler, sliderHandleParent = handle.Owner };
            slider.OnValueUpdated.BindIfAny(onChange);
            // The handle also stays enlarged during a press, because Graph draws the pressed state
            // with Hovered set.
            track.Bound(slider, Graph((clip, look) => clip
                .Scale("Handle", look.Hovered ? 1.2f : 1).Color("Handle", look.Of(ControlColors.Knob)).Opacity("", look.Opacity)));
            // The starting value is set last, once the range, filler and handle are assigned and
            // the slider is on its object. The callback is bound by now, so an update event raised
            // by this call would reach the caller before the method returns.
            slider.SetSliderValue(value);
            return slider;
        });

    /// <summary>A list box whose list opens below it; the chosen option is reported by index.</summary>
    public static Quarv2DDropDown BoundDropDown(this Component parent, IReadOnlyList<string> options, Action<int>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var row = parent.Row().Named("List box").Height(UiControls.ControlHeight).Padding(16, 0).Background(Palette.Surface);
            row.Owner.Require<LayoutHint>().Width = new LayoutSize(0, 240, -1);
            var caption = row.Caption("").Grow();
            row.Icon(Icons.ChevronDown, 20).Named("Arrow");

            // The list stretches along the bottom edge of the box. With its pivot at the top and
            // an offset of -4 it hangs downwards, from 4 to 164 units below the box.
            var list = row.Child(List).Floating().InFront(steps: 4).Span(Vec2.Zero, new Vec2(1, 0)).Height(160);
            list.Pivot = new Vec2(0.5f, 1);
            list.Offset = new Vec2(0, -4);
            // Darker than the card that it opens over, and rimmed, like the other dropdowns' lists.
            list.Background(Palette.Well).Masked();
            list.Box(Palette.SurfaceHover, outline: 1.5f).Named("Rim").Fill();
            // The content hangs from the list's top edge and grows downwards, since the fitter
            // leaves its width to the anchors. Options are 40 high with 4 of padding around them:
            // three need 128 and fit in the 160 of the list, while four need 168 and have to
            // scroll.
            var content = list.Column(spacing: 0).Named("Content").Span(new Vec2(0, 1), Vec2.One).Padding(4);
            content.Rect.Pivot = new Vec2(0.5f, 1);
            content.Owner.Add(new Fitter { FitsWidth = false });
            var scroll = list.Owner.Add(new QuarvScrollRect { content = content.Rect, horizontal = false });
            // The options are copied, so later changes to the caller's list don't reach the
            // drop-down.
            var dropdown = new Quarv2DDropDown { options = [.. options], label = caption, contentScroll = scroll, dropDownItem = Item };
            // The event has to exist before the callback is bound to it on the next line.
            dropdown.OnValueChange = new();
            dropdown.OnValueChange.BindIfAny(onChange);

            row.Owner.Add<QuarvInteractable>();
            var states = new StateGraph();
            // Selected is the only state that opens the list, so entering any of the others hides
            // it again and turns the arrow back. Deselected keeps the hovered look but has the
            // list closed.
            foreach (var (trigger, look, open) in new[]
            {
                (Quarv2DDropDown.NormalTrigger, new WidgetLook(), false),
                (Quarv2DDropDown.HighlightedTrigger, new WidgetLook(Hovered: true), false),
                (Quarv2DDropDown.SelectedTrigger, new WidgetLook(Selected: true, Hovered: true), true),
                (Quarv2DDropDown.DeselectedTrigger, new WidgetLook(Hovered: true), false),
                (Quarv2DDropDown.DisabledTrigger, new WidgetLook(Disabled: true), false),
            })
            {
                states.State(trigger, new Clip(Control.TransitionSeconds)
                    .Color("", look.Of(ControlColors.Neutral)).Opacity("", look.Opacity).Active(List, open).Angles("Arrow", Vec3.Forward * (open ? 180 : 0)));
            }

            row.Owner.Add(new Animator { Graph = states });
            return row.Owner.Add(dropdown);
        });

    /// <summary>
    /// Describes one option row. The resting colour is the hover colour at zero alpha, so moving
    /// between the two states changes the alpha and not the hue. The tick is no part of this graph;
    /// it is handed to the entry as an object.
    /// </summary>
    private static Template Item => new("Option", item =>
    {
        var row = item.Add<UiRect>().Height(40).AsRow().Padding(12, 0).Background(Color.Clear, 8);
        var entry = new QuarvDropDownItem { prim = row.Caption("").Grow(), selectedSprite = row.Icon(Icons.Check, 20).Owner };
        item.Add(new Animator
        {
            Graph = new StateGraph()
                .State(Quarv2DDropDown.NormalTrigger, new Clip(Control.TransitionSeconds).Color("", Palette.SurfaceHover.WithAlpha(0)))
                .State(Quarv2DDropDown.HighlightedTrigger, new Clip(Control.TransitionSeconds).Color("", Palette.SurfaceHover)),
        });
        item.Add(entry);
    });

    /// <summary>
    /// Colours the mark alone but dims the whole row, caption included, through the empty path.
    /// </summary>
    private static Clip MarkLook(Clip clip, WidgetLook look) => clip.Color(Mark, look.Of(ControlColors.Mark)).Opacity("", look.Opacity);

    /// <summary>
    /// Touches other properties than MarkLook does: the opacity of the lit cover, not the mark's
    /// colour or the row's opacity. The pointer's state and the value can therefore show at once
    /// without overwriting each other, and additions to either should keep to that.
    /// </summary>
    private static Clip ValueLook(Clip clip, bool on) => clip.Opacity($"{Mark}/{ThemeLooks.LitPart}", on ? 1 : 0);

    // A tick or a dot on a box that is off would read as on.
    private static Clip SignLook(Clip clip, bool on) => ValueLook(clip, on).Opacity($"{Mark}/{Sign}", on ? 1 : 0);

    private static Picture LitCover(this Picture plate, float radius)
    {
        plate.AddLit(radius);
        return plate;
    }

    /// <summary>The states of the first generation: the pointer's looks, a brief press, the disabled look and an optional value.</summary>
    private static StateGraph Graph(Func<Clip, WidgetLook, Clip> draw, Func<Clip, bool, Clip>? value = null)
    {
        // Bound sets these triggers, and "Pressed", as plain strings, so a rename has to be made
        // there too. Pressed moves on to Highlighted by itself, which makes a press a flash even
        // while it is held. Appear likewise ends in Normal, while Disappear names no next state.
        const string Normal = "Normal", Highlighted = "Highlighted";
        var graph = new StateGraph()
            .State(Normal, draw(new Clip(Control.TransitionSeconds), new()))
            .State(Highlighted, draw(new Clip(Control.TransitionSeconds), new(Hovered: true)))
            .State("Pressed", draw(new Clip(Control.TransitionSeconds), new(Hovered: true, Pressed: true)), then: Highlighted)
            .State(QuarvBoundWidget.DisabledTrigger, draw(new Clip(Control.TransitionSeconds), new(Disabled: true)))
            .State(QuarvBoundWidget.AppearTrigger, draw(new Clip(Control.TransitionSeconds), new()).Opacity("", 0, 1), then: Normal)
            .State(QuarvBoundWidget.DisappearTrigger, draw(new Clip(Control.TransitionSeconds), new()).Opacity("", 1, 0));
        // Buttons and sliders pass no value look and get the pointer states alone. For the others
        // the off clip comes first and the on clip second.
        return value is null ? graph
            : graph.Switch(QuarvBoundWidget.OnParameter, value(new Clip(Control.TransitionSeconds), false), value(new Clip(Control.TransitionSeconds), true));
    }

    /// <summary>
    /// Adds a widget with its interactable and animator. Unless the widget has a look of its own for the pointer,
    /// a theme animator passes focus and presses on to the animator; the interactable's flag dims it.
    /// </summary>
    private static T Bound<T>(this Component part, T widget, StateGraph graph, bool forwardFocus = true) where T : Component
    {
        var owner = part.Owner;
        // A gaze component already on the object is reused, whereas the components below are added
        // anew by each call, so a part should be bound once.
        owner.GetOrAdd<QuarvGazeInteractable>();
        var input = owner.Add<QuarvInteractable>();
        var animator = owner.Add(new Animator { Graph = graph, KeepsState = true });
        if (forwardFocus)
        {
            var looks = owner.Add<QuarvThemeAnimator>();
            looks.onFocusEnter!.Bind(looks.SetTrigger, "Highlighted");
            looks.onFocusExit!.Bind(looks.SetTrigger, "Normal");
            looks.onPointerDown!.Bind(looks.SetTrigger, "Pressed");
        }

        // Remembers the last reported flag, separately for each widget, so that only a real change
        // fires a trigger. Reports of true, false, false, true fire the disabled trigger once and
        // then "Normal" once; the first true is ignored because a widget counts as enabled from
        // the start.
        var wasEnabled = true;
        input.OnEnableChange += on =>
        {
            if (on != wasEnabled)
                animator.Fire(on ? "Normal" : QuarvBoundWidget.DisabledTrigger);
            wasEnabled = on;
        };
        // The widget goes on last, when the interactable and the animator are already on its
        // object.
        return owner.Add(widget);
    }
}
