namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a key lets the edit go on or ends it.</summary>
public enum EditState
{
    /// <summary>The edit goes on.</summary>
    Continue,
    /// <summary>The key ended the edit, such as Return on a single-line field or Escape.</summary>
    Finish,
}
