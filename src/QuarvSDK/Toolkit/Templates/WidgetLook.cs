namespace QuarvSDK.Toolkit.UI;

/// <summary>What one state of a second-generation widget says about it, for a look to draw.</summary>
public readonly record struct WidgetLook(bool Selected = false, bool Hovered = false, bool Pressed = false, bool Disabled = false)
{
    public Color Of(ControlColors colors) => Pressed ? colors.Pressed : Hovered ? colors.Hover : colors.Rest;

    public float Opacity => Disabled ? Control.DisabledOpacity : 1;
}
