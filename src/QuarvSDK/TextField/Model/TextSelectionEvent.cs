namespace QuarvSDK.Toolkit.UI;

/// <summary>Carries a field's text and the two ends of what is selected in it.</summary>
public sealed class TextSelectionEvent : Signal<string, int, int>;
