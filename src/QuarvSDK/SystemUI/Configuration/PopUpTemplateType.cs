namespace QuarvSDK.UI;

/// <summary>The looks that a card can have.</summary>
public enum PopUpTemplateType
{
    /// <summary>A small card.</summary>
    MINI = 0,
    /// <summary>A full card.</summary>
    FULL = 1,
    /// <summary>A full card with an image in its body.</summary>
    FULL_WITH_BODY_IMAGE = 2,
    /// <summary>A full card without buttons.</summary>
    FULL_NO_BUTTON = 3,
    /// <summary>A full card with an image at the top.</summary>
    FULL_WITH_TOP_IMAGE = 4,
    /// <summary>The recenter card.</summary>
    CUSTOM_RECENTER = 5,
    /// <summary>A full card with a toggle.</summary>
    FULL_WITH_TOGGLE = 6,
    /// <summary>A full card with a loader.</summary>
    FULL_WITH_LOADER = 7,
}
