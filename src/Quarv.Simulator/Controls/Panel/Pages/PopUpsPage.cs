/*
 * Lists pop-ups by description, and queues the one whose button is clicked by passing its id to
 * the pop-up service.
 */
using QuarvSDK.UI;

namespace Quarv.Simulator.Controls;

/// <summary>Buttons for the pop-ups that no hardware can cause.</summary>
internal static class PopUpsPage
{
    /// <summary>
    /// The id is what gets queued, and it also shows as the button's remark. The text is only a
    /// label, so changing it has no effect on the card.
    /// </summary>
    private static readonly (string Id, string Text)[] PopUps =
    [
        ("INA006", "Pointer out of view: controller"),
        ("INA009", "Pointer out of view: phone"),
        ("INA011", "Switched to the head"),
        ("INA013", "Switched to the controller"),
        ("INA014", "Reset the view: phone"),
        ("INA015", "Reset the view: controller"),
        ("INA016", "Reset the view: gaze and tap"),
        ("INA017", "Reset the view: resting gaze"),
        ("INA018", "Controller required"),
        ("INA021", "Use this gamepad?"),
        ("INA024", "Share a cast: viewer"),
        ("INA025", "Share a cast: glasses"),
        ("INA026", "Cast is starting"),
        ("TRA005", "Tracking lost, off Android"),
    ];

    public static void Build(Stack page)
    {
        page.Note("No hardware causes these; an application does. Each button shows its card directly.");
        // The service and its QueuePopUp are looked up at the click, not while the page is built.
        // If QueuePopUp is null then, the click does nothing.
        foreach (var (id, text) in PopUps)
            page.Entry(text, id, () => PopUpService.Instance.QueuePopUp?.Invoke(id));
    }
}
