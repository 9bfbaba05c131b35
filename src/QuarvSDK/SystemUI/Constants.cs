namespace QuarvSDK.UI;

/// <summary>The names that the parts of the system UI share.</summary>
public static class Constants
{
    /// <summary>The sorting layer of pop-ups, the dialog and the dock.</summary>
    public const string SYSTEM_UI = "SystemUI";
}
