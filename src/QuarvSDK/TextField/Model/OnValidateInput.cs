namespace QuarvSDK.Toolkit.UI;

/// <summary>Decides on a character about to enter a text: returns the one to insert, or NUL to refuse it.</summary>
public delegate char OnValidateInput(string text, int charIndex, char addedChar);
