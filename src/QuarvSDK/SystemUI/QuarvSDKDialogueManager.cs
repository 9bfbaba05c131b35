/*
 * Logs a dialog's title and body as a warning and keeps no state, so isDialogueShowing is false
 * even after Show, and Hide has nothing to undo.
 */
namespace QuarvSDK;

/// <summary>Shows the SDK's own dialog.</summary>
public class QuarvSDKDialogueManager : QuarvPersistance<QuarvSDKDialogueManager>
{
    /// <summary>The dialog's header icon.</summary>
    public enum DialogueDeviceType
    {
        None = 0,
        CA = 1,
        OS = 2,
        APP = 3,
        Other = 4,
    }

    public void Show(string title, string body, DialogueDeviceType deviceType, Action? action, string btnTxt) =>
        Log.Warning($"{title}: {body}");

    public bool isDialogueShowing() => false;

    public void Hide()
    {
    }
}
