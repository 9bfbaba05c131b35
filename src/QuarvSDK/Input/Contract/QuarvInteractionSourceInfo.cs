namespace QuarvSDK.InputModule;

/// <summary>The press type: the logical button that a select event comes from.</summary>
public enum QuarvInteractionSourceInfo
{
    None,
    Select,
    Back,
    Home,
    Function,
    Voice,
}
