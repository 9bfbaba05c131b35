namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a field wraps its text, and whether Return submits it or breaks the line.</summary>
public enum LineType
{
    /// <summary>One line; Return submits.</summary>
    SingleLine,
    /// <summary>Wraps onto several lines; Return submits.</summary>
    MultiLineSubmit,
    /// <summary>Wraps onto several lines; Return breaks the line. A new field starts out so.</summary>
    MultiLineNewline,
}
