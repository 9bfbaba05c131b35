namespace QuarvSDK.Toolkit.UI;

/// <summary>The steps of typing that a subclass of a field may override.</summary>
internal sealed record EditorHooks(Func<char, bool> IsValidChar, Action<string> AppendText, Action<char> AppendChar);
