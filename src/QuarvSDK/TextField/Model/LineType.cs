namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a field wraps its text, and whether Return submits it or breaks the line.</summary>
public enum LineType
{
    SingleLine,
    MultiLineSubmit,
    MultiLineNewline,
}
