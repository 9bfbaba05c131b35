namespace QuarvSDK.Toolkit.UI;

/// <summary>The buttons that a dialog can show, in the order in which it shows them.</summary>
[Flags]
public enum DialogButtonType
{
    /// <summary>No button.</summary>
    None = 0,
    /// <summary>A button titled "Close".</summary>
    Close = 1,
    /// <summary>A button titled "Confirm".</summary>
    Confirm = 2,
    /// <summary>A button titled "Cancel".</summary>
    Cancel = 4,
    /// <summary>A button titled "Accept".</summary>
    Accept = 8,
    /// <summary>A button titled "Yes".</summary>
    Yes = 16,
    /// <summary>A button titled "No".</summary>
    No = 32,
    /// <summary>A button titled "OK".</summary>
    OK = 64,
}
