namespace QuarvSDK.Toolkit.UI;

/// <summary>The looks that a second-generation widget can show, and the animator triggers that show them.</summary>
public static class QuarvConstantThemeSystem
{
    /// <summary>What a widget looks like at one moment.</summary>
    public enum SelectableState
    {
        None,
        Appear,
        Disappear,
        Default,
        Hover,
        Disabled,
        Pressed,
        OnSelection,
        OnSelectionHover,
        OnselectionHoverClick,
    }

    /// <summary>The triggers that a widget's animator has to know.</summary>
    public static class QuarvButtonStates
    {
        public const string APPEAR = "Appear";
        public const string DISAPPEAR = "Disappear";
        public const string DEFAULT = "Default";
        public const string HOVER = "Hover";
        public const string DISABLED = "Disabled";
        public const string PRESSED = "Pressed";
        public const string ONSELECTION = "OnSelect";
        public const string ONHOVERSELECTION = "OnHoverSelect";
        public const string ONHOVERSELECTIONCLICK = "OnClickHoverSelect";
    }
}
