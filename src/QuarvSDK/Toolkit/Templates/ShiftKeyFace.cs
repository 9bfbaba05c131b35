namespace QuarvSDK.Toolkit.UI;

/// <summary>Shows on the shift key whether the next letter is small, a capital, or one of many.</summary>
internal sealed class ShiftKeyFace(KeyboardCase state, Picture icon) : Component
{
    protected override void OnFrameEnd()
    {
        icon.Sprite = state.isAllCaps ? Icons.CapsLock : state.ShowsCapitals ? Icons.ShiftOn : Icons.Shift;
        icon.Color = state.ShowsCapitals ? Palette.AccentHover : Palette.Text;
    }
}
