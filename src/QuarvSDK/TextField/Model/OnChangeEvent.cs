namespace QuarvSDK.Toolkit.UI;

/// <summary>Carries a field's new text.</summary>
public sealed class OnChangeEvent : ToolkitEvent<string>;
