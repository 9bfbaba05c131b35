namespace QuarvSDK.Toolkit.UI;

/// <summary>Whether a key lets the edit go on or ends it.</summary>
public enum EditState
{
    Continue,
    Finish,
}
