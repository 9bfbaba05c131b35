namespace QuarvSDK.Toolkit.UI;

/// <summary>Carries the text with which an edit ended.</summary>
public sealed class SubmitEvent : ToolkitEvent<string>;
