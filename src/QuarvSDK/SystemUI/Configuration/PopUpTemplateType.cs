namespace QuarvSDK.UI;

/// <summary>The looks that a card can have.</summary>
public enum PopUpTemplateType
{
    MINI = 0,
    FULL = 1,
    FULL_WITH_BODY_IMAGE = 2,
    FULL_NO_BUTTON = 3,
    FULL_WITH_TOP_IMAGE = 4,
    CUSTOM_RECENTER = 5,
    FULL_WITH_TOGGLE = 6,
    FULL_WITH_LOADER = 7,
}
