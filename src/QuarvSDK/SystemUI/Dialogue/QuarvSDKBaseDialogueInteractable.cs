using QuarvSDK.Toolkit.UI;
using static QuarvSDK.Toolkit.UI.QuarvConstantThemeSystem;

namespace QuarvSDK;

/// <summary>The base of the dialog and its buttons, which turn focus and clicks into looks just as the widgets do.</summary>
public class QuarvSDKBaseDialogueInteractable : QuarvBaseThemeAnimator
{
    /// <summary>The looks that it can have.</summary>
    public enum QuarvSDKSelectableState
    {
        None = SelectableState.None,
        Appear = SelectableState.Appear,
        Disappear = SelectableState.Disappear,
        Default = SelectableState.Default,
        Hover = SelectableState.Hover,
        Disabled = SelectableState.Disabled,
        Pressed = SelectableState.Pressed,
        OnSelection = SelectableState.OnSelection,
        OnSelectionHover = SelectableState.OnSelectionHover,
        OnselectionHoverClick = SelectableState.OnselectionHoverClick,
    }

    public void ChangeSelectableState(QuarvSDKSelectableState state) => ChangeSelectableState((SelectableState)state);

    /// <summary>The animator's triggers.</summary>
    public static class QuarvSDKButtonStates
    {
        public const string APPEAR = QuarvButtonStates.APPEAR;
        public const string DISAPPEAR = QuarvButtonStates.DISAPPEAR;
        public const string DEFAULT = QuarvButtonStates.DEFAULT;
        public const string HOVER = QuarvButtonStates.HOVER;
        public const string DISABLED = QuarvButtonStates.DISABLED;
        public const string PRESSED = QuarvButtonStates.PRESSED;
        public const string ONSELECTION = QuarvButtonStates.ONSELECTION;
        public const string ONHOVERSELECTION = QuarvButtonStates.ONHOVERSELECTION;
        public const string ONHOVERSELECTIONCLICK = QuarvButtonStates.ONHOVERSELECTIONCLICK;
    }
}
