namespace QuarvSDK.Toolkit.UI;

/// <summary>What one state of a second-generation widget says about it, for a look to draw.</summary>
public readonly record struct WidgetLook(bool Selected = false, bool Hovered = false, bool Pressed = false, bool Disabled = false)
{
    /// <summary>The colour of a control's state.</summary>
    public Color Of(ControlColors colors) => Pressed ? colors.Pressed : Hovered ? colors.Hover : colors.Rest;

    /// <summary>The control's opacity: dimmed while disabled.</summary>
    public float Opacity => Disabled ? Control.DisabledOpacity : 1;
}
