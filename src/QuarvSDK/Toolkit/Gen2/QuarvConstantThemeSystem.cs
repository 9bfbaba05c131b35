namespace QuarvSDK.Toolkit.UI;

/// <summary>The looks that a second-generation widget can show, and the animator triggers that show them.</summary>
public static class QuarvConstantThemeSystem
{
    /// <summary>What a widget looks like at one moment.</summary>
    public enum SelectableState
    {
        /// <summary>No state shown yet.</summary>
        None,
        /// <summary>Coming into view.</summary>
        Appear,
        /// <summary>Going out of view.</summary>
        Disappear,
        /// <summary>At rest.</summary>
        Default,
        /// <summary>Under the pointer.</summary>
        Hover,
        /// <summary>Not interactable.</summary>
        Disabled,
        /// <summary>Just clicked.</summary>
        Pressed,
        /// <summary>Selected, at rest.</summary>
        OnSelection,
        /// <summary>Selected, under the pointer.</summary>
        OnSelectionHover,
        /// <summary>Selected and just clicked.</summary>
        OnselectionHoverClick,
    }

    /// <summary>The triggers that a widget's animator has to know.</summary>
    public static class QuarvButtonStates
    {
        /// <summary>The trigger of <see cref="SelectableState.Appear"/>.</summary>
        public const string APPEAR = "Appear";
        /// <summary>The trigger of <see cref="SelectableState.Disappear"/>.</summary>
        public const string DISAPPEAR = "Disappear";
        /// <summary>The trigger of <see cref="SelectableState.Default"/>.</summary>
        public const string DEFAULT = "Default";
        /// <summary>The trigger of <see cref="SelectableState.Hover"/>.</summary>
        public const string HOVER = "Hover";
        /// <summary>The trigger of <see cref="SelectableState.Disabled"/>.</summary>
        public const string DISABLED = "Disabled";
        /// <summary>The trigger of <see cref="SelectableState.Pressed"/>.</summary>
        public const string PRESSED = "Pressed";
        /// <summary>The trigger of <see cref="SelectableState.OnSelection"/>.</summary>
        public const string ONSELECTION = "OnSelect";
        /// <summary>The trigger of <see cref="SelectableState.OnSelectionHover"/>.</summary>
        public const string ONHOVERSELECTION = "OnHoverSelect";
        /// <summary>The trigger of <see cref="SelectableState.OnselectionHoverClick"/>.</summary>
        public const string ONHOVERSELECTIONCLICK = "OnClickHoverSelect";
    }
}
