/*
 * Builds the help page out of rows that pair an input with its effect. Build chooses once between
 * the editor's keys and the simulator's own. For the latter it creates all sections up front, and
 * While shows or hides each as the mouse's role, the controller's kind and the gamepad change. The
 * last section is there in either case.
 */
using Quarv.Simulator.Service;
using QuarvSDK;

namespace Quarv.Simulator.Controls;

/// <summary>The list of what the mouse and the keys do, for whatever the user points with just now.</summary>
internal static class ControlsPage
{
    /// <summary>
    /// False as long as there is no manager instance.
    /// </summary>
    private static bool IsViewer => QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoCardboard;

    public static void Build(Stack page, Simulation simulation)
    {
        if (App.IsEditor)
        {
            Editor(page);
        }
        else
        {
            Head(page.While(() => simulation.Desk.MouseTurnsHead));
            // Without a service there is no controller to describe, so those two sections are left
            // out altogether.
            if (simulation.Service is { Controller: var controller })
            {
                // The opposite of the head's condition, so the two sections take turns.
                Hand(page.While(() => !simulation.Desk.MouseTurnsHead), controller);
                Buttons(page.While(() => controller.Kind != ControllerKind.None));
            }
        }

        page.Heading("Always");
        List(page, ("Arrow keys", "Turn the head"), ("F1", "Open or close this panel"));
    }

    /// <summary>
    /// Both headings exist and exactly one shows, so a change of kind swaps them without a rebuild.
    /// With no controller at all, the second one shows.
    /// </summary>
    private static void Hand(Stack page, Controller controller)
    {
        page.While(() => controller.Kind == ControllerKind.Phone).Heading("The mouse is the phone");
        page.While(() => controller.Kind != ControllerKind.Phone).Heading("The mouse is the controller");
        List(page, ("Move", "Point"), ("Left button", "Trigger: click, or drag"), ("Right button", "Back"));
        List(page, ("Middle button", "Press the trackpad"), ("Wheel", "Swipe; with Shift, sideways"));
    }

    private static void Buttons(Stack page) =>
        List(page, ("Escape", "Back, or close this panel"), ("H", "Home; hold to recenter"), ("-  and  =", "Volume down and up"));

    /// <summary>
    /// Exactly one of the three conditional rows shows. With a gamepad connected it is the cross,
    /// on a viewer or not; without one, IsViewer decides between tapping and keeping still.
    /// </summary>
    private static void Head(Stack page)
    {
        page.Heading("The mouse turns the head");
        List(page, ("Move", "Look around"));
        List(page.While(() => IsViewer && !MouseGamepad.IsConnected), ("Left button", "Tap the phone's screen"));
        List(page.While(() => !IsViewer && !MouseGamepad.IsConnected), ("Keep still", "Choose what you look at"));
        List(page.While(() => MouseGamepad.IsConnected), ("Left button", "The gamepad's cross"));
    }

    private static void Editor(Stack page)
    {
        page.Heading("The editor's own keys");
        List(page, ("Move", "Point"), ("Left button", "Select: click, or drag"), ("Right button", "Back"));
        List(page, ("Middle button", "Press the trackpad"), ("Keypad 8 2 4 6", "Swipe"), ("H", "Home; hold to recenter"), ("V", "The voice button"));
        List(page, ("Space", "Point with head or hand"), ("J", "Tap, when the head points"), ("Q  and  E", "Tilt the head"));
    }

    /// <summary>
    /// The fixed width of the caps lines up the effects in one column, across separate calls as
    /// well.
    /// </summary>
    private static void List(Stack page, params (string Input, string Effect)[] lines)
    {
        foreach (var (input, effect) in lines)
        {
            var row = page.Row(spacing: 12).Height(28);
            var cap = row.Row(alignment: Alignment.Center).Size(128, 28).Background(Palette.Well, 8);
            cap.Text(input, PanelParts.SmallText, weight: FontWeight.Medium).OneLine();
            row.Text(effect, PanelParts.BodyText).OneLine();
        }
    }
}
