/*
 * Drives the system dock, the SDK's dialog and the pop-up queue from one page. Build adds the
 * component and has Fill make its controls, which the later callbacks rely on. OnStarted then
 * shows the dock and subscribes to the system buttons, OnFrame copies the dock's real state to the
 * switch, and OnRemoved undoes the subscriptions and hides the dock if this page brought it up.
 */
using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK;
using QuarvSDK.UI;

using static QuarvSDK.QuarvSDKDialogueManager;

namespace Gallery;

/// <summary>The system dock, the forms of the SDK's dialog, and every pop-up of the catalogue.</summary>
public sealed class SystemUIPage : Component
{
    private const int Columns = 10;

    /// <summary>
    /// Fill assigns both controls, so it has to run before the first frame or system event uses
    /// them.
    /// </summary>
    private Label lastEvent = null!;
    private Toggle dockSwitch = null!;
    /// <summary>
    /// True only while the last change made through ShowDock was to show the dock. A dock that was
    /// already up when the page started is not claimed, and so stays up on leaving.
    /// </summary>
    private bool hasShownDock;

    private static QuarvSystemDockManager Dock => QuarvSystemDockManager.Instance!;

    private static QuarvSDKDialogueManager Dialogue => QuarvSDKDialogueManager.Instance!;

    public static void Build(UiRect page) => page.Owner.Add<SystemUIPage>(script => script.Fill(page));

    protected override void OnStarted()
    {
        // Without a gamepad or a cast the glasses never bring the dock up by themselves.
        ShowDock(true);
        QuarvSystemActions.Instance!.OnHomeButton?.Add(OnHome);
        QuarvSystemActions.Instance.OnRecenterEnd?.Add(OnRecenter);
    }

    /// <summary>
    /// The dock can change without the switch. Setting it silently keeps this copy from calling
    /// ShowDock each frame.
    /// </summary>
    protected override void OnFrame() => dockSwitch.SetSilently(Dock.isDockEnabled());

    /// <summary>
    /// The services may be gone before the page is, hence the null checks. Remove finds the
    /// handlers because delegates to the same method of the same object are equal.
    /// </summary>
    protected override void OnRemoved()
    {
        QuarvSystemActions.Instance?.OnHomeButton?.Remove(OnHome);
        QuarvSystemActions.Instance?.OnRecenterEnd?.Remove(OnRecenter);
        if (hasShownDock)
            QuarvSystemDockManager.Instance?.ToggleDockVisiblity(false);
    }

    private static Stack Section(Component parent, string title, bool narrow)
    {
        var panel = parent.Panel(padding: narrow ? 16 : 24, spacing: 12);
        panel.Heading(title);
        return panel;
    }

    private void Fill(UiRect page)
    {
        page.Owner.Add<QuarvGazeInteractable>();

        // A narrow page stacks the sections, pads them less, halves the columns of pop-ups and makes them lower, to leave room for the dock.
        var narrow = page.IsNarrow();
        // On a narrow page `top` is the column itself, so the dock and dialog sections stack
        // instead of sharing a row.
        var column = page.Column(spacing: narrow ? 12 : 16).Width(page.Size.X).At(Alignment.Top);
        var top = narrow ? column : column.Row(spacing: 16);

        var dockSection = Section(top, "Dock", narrow);
        if (!narrow)
            dockSection.Width(440);
        var dock = dockSection.Row(spacing: 16);
        dockSwitch = dock.Toggle("Show the dock", onChange: ShowDock);
        lastEvent = dock.Text("", 16, Palette.TextMuted);

        var forms = Section(top, "Dialog", narrow).Grow().Row();
        Form("Message", () => Dialogue.Show("Saved", "Your progress is stored on this device.", "Okay", Dialogue.Hide));
        Form("Warning", () => Dialogue.Show(
            "Storage is full", "Free some space on your phone and try again.", DialogueDeviceType.Other, Dialogue.Hide, "Okay"));
        Form("Question", () => Dialogue.Show("Restart", "You return to the index.", "Yes", "No", Restart, Dialogue.Hide));
        Form("Countdown", () => Dialogue.Show("Hold still", "This closes by itself.", 3, "Done", Dialogue.Hide));

        var (columns, spacing) = (narrow ? Columns / 2 : Columns, 8f);
        // The 32 or 48 is the section's padding on both sides. A wide page of 1200 gives (1200 -
        // 48 - 72) / 10 = 108 for each button.
        var width = (page.Size.X - (narrow ? 32 : 48) - (columns - 1) * spacing) / columns;
        var popUps = Section(column, "Pop-ups", narrow).Column(spacing);
        foreach (var ids in PopUpService.Instance.GetAllPopupCodesInConfig().Chunk(columns))
        {
            var row = popUps.Row(spacing);
            // The delegate is looked up at the click, and nothing happens if none is set.
            foreach (var id in ids)
                row.Button(id, () => PopUpService.Instance.QueuePopUp?.Invoke(id)).Size(width, narrow ? 36 : 48).Owner.Require<Stack>().Padding(0);
        }

        void Form(string name, Action show) => forms.Button(name, show).Grow().Owner.Require<Stack>().Padding(narrow ? 12 : 24, 0);
    }

    private void ShowDock(bool shown)
    {
        if (shown == Dock.isDockEnabled())
            return;

        // The argument is an assignment, so the request and the record of it cannot differ.
        Dock.ToggleDockVisiblity(hasShownDock = shown);
    }

    private void Restart()
    {
        Dialogue.Hide();
        Scenes.Load(0);
    }

    private void OnHome() => lastEvent.Text = "Home was pressed";

    private void OnRecenter() => lastEvent.Text = "Recentered";
}
