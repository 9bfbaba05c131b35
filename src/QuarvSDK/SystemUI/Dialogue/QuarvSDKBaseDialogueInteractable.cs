using QuarvSDK.Toolkit.UI;
using static QuarvSDK.Toolkit.UI.QuarvConstantThemeSystem;

namespace QuarvSDK;

/// <summary>The base of the dialog and its buttons, which turn focus and clicks into looks just as the widgets do.</summary>
public class QuarvSDKBaseDialogueInteractable : QuarvBaseThemeAnimator
{
    /// <summary>The looks that it can have.</summary>
    public enum QuarvSDKSelectableState
    {
        /// <summary>No state shown yet.</summary>
        None = SelectableState.None,
        /// <summary>Coming into view.</summary>
        Appear = SelectableState.Appear,
        /// <summary>Going out of view.</summary>
        Disappear = SelectableState.Disappear,
        /// <summary>At rest.</summary>
        Default = SelectableState.Default,
        /// <summary>Under the pointer.</summary>
        Hover = SelectableState.Hover,
        /// <summary>Not interactable.</summary>
        Disabled = SelectableState.Disabled,
        /// <summary>Just clicked.</summary>
        Pressed = SelectableState.Pressed,
        /// <summary>Selected, at rest.</summary>
        OnSelection = SelectableState.OnSelection,
        /// <summary>Selected, under the pointer.</summary>
        OnSelectionHover = SelectableState.OnSelectionHover,
        /// <summary>Selected and just clicked.</summary>
        OnselectionHoverClick = SelectableState.OnselectionHoverClick,
    }

    /// <summary>Shows a state by its value and remembers it.</summary>
    public void ChangeSelectableState(QuarvSDKSelectableState state) => ChangeSelectableState((SelectableState)state);

    /// <summary>The animator's triggers.</summary>
    public static class QuarvSDKButtonStates
    {
        /// <summary>The trigger of the appearing look.</summary>
        public const string APPEAR = QuarvButtonStates.APPEAR;
        /// <summary>The trigger of the disappearing look.</summary>
        public const string DISAPPEAR = QuarvButtonStates.DISAPPEAR;
        /// <summary>The trigger of the look at rest.</summary>
        public const string DEFAULT = QuarvButtonStates.DEFAULT;
        /// <summary>The trigger of the hover look.</summary>
        public const string HOVER = QuarvButtonStates.HOVER;
        /// <summary>The trigger of the disabled look.</summary>
        public const string DISABLED = QuarvButtonStates.DISABLED;
        /// <summary>The trigger of the pressed look.</summary>
        public const string PRESSED = QuarvButtonStates.PRESSED;
        /// <summary>The trigger of the selected look.</summary>
        public const string ONSELECTION = QuarvButtonStates.ONSELECTION;
        /// <summary>The trigger of the selected hover look.</summary>
        public const string ONHOVERSELECTION = QuarvButtonStates.ONHOVERSELECTION;
        /// <summary>The trigger of the selected pressed look.</summary>
        public const string ONHOVERSELECTIONCLICK = QuarvButtonStates.ONHOVERSELECTIONCLICK;
    }
}
