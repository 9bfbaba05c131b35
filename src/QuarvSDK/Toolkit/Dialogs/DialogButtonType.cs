namespace QuarvSDK.Toolkit.UI;

/// <summary>The buttons that a dialog can show, in the order in which it shows them.</summary>
[Flags]
public enum DialogButtonType
{
    None = 0,
    Close = 1,
    Confirm = 2,
    Cancel = 4,
    Accept = 8,
    Yes = 16,
    No = 32,
    OK = 64,
}
