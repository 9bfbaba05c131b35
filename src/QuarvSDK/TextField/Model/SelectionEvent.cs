namespace QuarvSDK.Toolkit.UI;

/// <summary>Carries the text of a field that gained or lost the selection.</summary>
public sealed class SelectionEvent : Signal<string>;
