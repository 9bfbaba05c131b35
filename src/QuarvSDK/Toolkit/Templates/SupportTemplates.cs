using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>What goes around the widgets: the theme, tooltips and entries that rise under the pointer.</summary>
public static class SupportTemplates
{
    /// <summary>The toolkit manager, with disabled colours that suit the dark palette.</summary>
    public static Template ToolkitManager => new("QuarvToolkitManager", manager => manager.Add(new QuarvToolkitManager
    {
        themesColorData = new()
        {
            primaryDisabledColorHex = "#242F42",
            secondaryDisabledColorhex = "#2A3548",
            disabledTextColorHex = "#737A86",
        },
    }));

    /// <summary>A button without an animator, which the theme greys out while its <see cref="QuarvInteractable"/> is off.</summary>
    public static QuarvThemeConfigHelper ThemedButton(this Component parent, string text, Action? onClick = null) => SceneObject.Build(() =>
    {
        var row = parent.Row(alignment: Alignment.Center).Named(text).Height(UiControls.ControlHeight).Padding(24, 0);
        row.Background(Color.Clear);
        row.Box(Palette.Accent).Fill().OnLayer(ThemeLayer.PrimaryLayer);
        var sheen = row.Box(Color.White.WithAlpha(0.2f)).Named("Sheen").Fill();
        sheen.Opacity = 0;

        row.Owner.Add<QuarvGazeInteractable>();
        var input = row.Owner.Add<QuarvInteractable>();
        input.FocusEnter = () => Shine(1);
        input.InputDown = input.FocusExit = () => Shine(0);
        input.OnEnableChange = _ => Shine(0);
        input.InputClicked = () =>
        {
            Shine(1);
            if (input.IsEnabled)
                onClick?.Invoke();
        };
        return row.Owner.Add(new QuarvThemeConfigHelper
        {
            iconSpriteRenderer = row.Icon(Icons.Dot).OnLayer(ThemeLayer.PrimaryTextLayer).Hidden(),
            mainLabelText = row.Caption(text).OnLayer(ThemeLayer.PrimaryTextLayer),
            IconStyle = ThemeIconStyle.Text,
        });

        void Shine(float opacity) => sheen.FadeTo(input.IsEnabled ? opacity : 0, Control.TransitionSeconds);
    });

    /// <summary>Gives the part the theme's colour of a layer, which follows the theme when it changes.</summary>
    public static T OnLayer<T>(this T part, ThemeLayer layer) where T : Component
    {
        part.Owner.Tag = layer.ToString();
        return part;
    }

    /// <summary>Gives a widget a tooltip that shows while the pointer is on it. Place the widget first.</summary>
    public static T WithToolTip<T>(this T target, string text) where T : Component
    {
        var anchor = target.Owner.Require<UiRect>();
        var tip = SceneObject.Build(() =>
        {
            var rect = target.Owner.Parent!.Child("Tooltip").Add<UiRect>().Floating().InFront(steps: 5).Hidden();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor.AnchorMin, anchor.AnchorMax, anchor.Pivot);
            var bubble = rect.Row().Named("Content").Height(32).Padding(12, 0);
            bubble.Box(Palette.Text, 8).Fill();
            bubble.Text(text, 14, Palette.BackdropDark, FontWeight.Medium).OneLine();
            bubble.Owner.Add(new LookAt { Offset = new Vec3(0, 180, 0), Enabled = false });
            return rect.Owner.Add(new QuarvToolTip { Target = target.Owner, ContentParent = bubble.Rect });
        });
        target.Owner.Add(new ToolTipTrigger(tip));
        return target;
    }

    /// <summary>Makes a list entry rise under the pointer. It is also brought to the front, so it must not be in a row or column.</summary>
    public static T Rising<T>(this T entry) where T : Component
    {
        entry.Owner.Add(new QuarvContentAnimations
        {
            contentRect = entry.Owner.Require<UiRect>(),
            contentContainer = entry.Owner,
            content_ZPosition = -16,
            content_MoveTime = 0.06f,
            content_ScaleValue = 1.1f,
            scaleTime = 0.12f,
        });
        return entry;
    }

    private sealed class ToolTipTrigger(QuarvToolTip tip) : Component, IHoverListener
    {
        public void OnPointerEnter(PointerEvent pointer)
        {
            // With the target's size, the same pivot puts the two centres in line.
            tip.Owner.Require<UiRect>().Size = Owner.Require<UiRect>().Size;
            tip.ShowTooltip();
        }

        public void OnPointerExit(PointerEvent pointer) => tip.HideTooltip();

        protected override void OnDeactivated() => tip.HideTooltip();

        protected override void OnRemoved() => tip.Owner.Destroy();
    }
}
