using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The second-generation dropdown and slider. Their stock controls tint and dim them; the animators add the motion.</summary>
public static class RangeTemplates
{
    private static Template Item => new("Item", item =>
    {
        var toggle = UiControls.BuildDropdownItem(item);
        toggle.Themed(new QuarvUIPrimaryDropDownItem { toggle = toggle }, ThemeLooks.Graph((clip, look) =>
            clip.Color("Caption", look.Selected || look.Hovered ? Palette.Text : Palette.TextMuted)));
    });

    /// <summary>Adds a dropdown of the options, showing the one at the index; the change callback gets the chosen index.</summary>
    public static QuarvUIPrimaryDropDown PrimaryDropDown(
        this Component parent, IReadOnlyList<string> options, int value = 0, Action<int>? onChange = null) =>
        SceneObject.Build(() =>
        {
            var dropdown = parent.Dropdown(options, value, onChange);
            dropdown.ItemTemplate = Item;
            dropdown.Box(Color.Clear, outline: 2).Named("Rim").Fill();
            return dropdown.Themed(new QuarvUIPrimaryDropDown { dropdown = dropdown }, ThemeLooks.Graph((clip, look) => clip
                .Color("Rim", Palette.AccentHover.WithAlpha(look.Selected ? 1 : 0))
                .Angles("Arrow", Vec3.Forward * (look.Selected ? 179.9f : 0))));
        });

    /// <summary>A slider that follows a held button and swipes along its axis; a stepped one moves by tenths of its range.</summary>
    public static QuarvUISliderSwipeControl SwipeSlider(
        this Component parent,
        float min = 0,
        float max = 1,
        float value = 0,
        Action<float>? onChange = null,
        bool stepped = false,
        TrackDirection direction = TrackDirection.LeftToRight) =>
        SceneObject.Build(() =>
        {
            var slider = parent.Slider(min, max, value, onChange, direction);
            slider.Owner.Add<QuarvDraggable>();
            var swipes = new QuarvUISliderSwipeControl { q_StepOffset = 1, supportStep = stepped, q_SwipeDelay = stepped ? 0.15f : 0 };
            swipes.cntrl *= max - min;
            return slider.Themed(swipes, ThemeLooks.Graph((clip, look) => clip.Scale("Track/Handle", look.Hovered ? 1.15f : 1)));
        });
}
