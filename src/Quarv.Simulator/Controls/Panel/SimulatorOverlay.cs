using QuarvSDK;

namespace Quarv.Simulator.Controls;

/// <summary>
/// What the simulator lays over the application: the corner hint, the host's notices, the files that could not be read (unless the
/// application has a board of its own for them), the pause veil and the panel.
/// </summary>
/// <remarks>All but the hint are built when they are first needed.</remarks>
internal sealed class SimulatorOverlay(Simulation simulation) : Component
{
    private const float NoticeSeconds = 4;

    /// <summary>How long a program with the SDK may go without a camera while the service answers and the rig is built.</summary>
    private const float CameraSeconds = 3;

    private readonly List<string> told = [];
    private Canvas canvas = null!;
    private OverlayPointer pointer = null!;
    private SceneObject hint = null!;
    private UiRect veilLayer = null!;
    private UiRect noticeLayer = null!;
    private SimulatorPanel? panel;
    private SceneObject? veil;
    private Label? notice;
    private FileNoticeBoard complaints = null!;
    private float? withoutCameraSince;
    private bool cameraWatchOver;
    private float noticeEnd;

    /// <summary>Ahead of all that reads the mouse.</summary>
    public override int ExecutionOrder => -3000;

    private bool IsPanelOpen => panel is { Owner.Active: true };

    protected override void OnWake()
    {
        canvas = Owner.Overlay("Simulator overlay");
        (canvas.Hittable, canvas.SortingOrder) = (false, 100);
        pointer = new OverlayPointer(canvas);
        veilLayer = canvas.Child("Veil layer").Fill();
        noticeLayer = canvas.Child("Notice layer").Fill();
        complaints = canvas.Owner.Child("Complaints").Add(new FileNoticeBoard { GivesWay = true });

        var corner = canvas.Row().Named("Hint").Height(32).Padding(12, 0).At(Alignment.BottomRight, -28, 24);
        corner.Text("F1  Simulator", PanelParts.SmallText, Palette.TextMuted).OneLine();
        hint = corner.Clickable(TogglePanel, ControlColors.Quiet).Owner;

        simulation.Service?.Notice += ShowNotice;
        simulation.Service?.Packages.SentToBackground += PauseUnlessQuitting;
    }

    protected override void OnFrame()
    {
        // Escape shuts the panel, as it would any panel, and so is not also the controller's back button.
        if (Keyboard.WentDown(Key.F1) || (IsPanelOpen && Keyboard.TryTake(Key.Escape)))
            TogglePanel();
        pointer.Step();

        if (App.IsPaused)
            veil ??= BuildVeil();
        veil?.Active = App.IsPaused;
        noticeLayer.Owner.Active = Clock.UnscaledTime < noticeEnd;
        if (!cameraWatchOver)
            WatchForCamera();
    }

    // A scene that nothing draws leaves a black window, and the commonest cause is a first scene without the SDK.
    // The rig outlives scene loads, so once a camera is there the watch ends.
    private void WatchForCamera()
    {
        if (Scenes.Find<Camera>() is not null)
        {
            cameraWatchOver = true;
            return;
        }

        withoutCameraSince ??= Clock.UnscaledTime;
        var withoutSdk = !QuarvManager.IsInitialized;
        if (!withoutSdk && Clock.UnscaledTime - withoutCameraSince < CameraSeconds)
            return;

        cameraWatchOver = true;
        var text = withoutSdk
            ? $"Nothing draws scene \"{Scenes.ActiveName}\": it has no camera, because the SDK is not in it. "
                + "Call SdkTemplates.Install() first in the builder of the first scene."
            : $"Nothing draws scene \"{Scenes.ActiveName}\": it has no camera. The SDK's rig brings one; something removed it or kept it from starting.";
        simulation.Tell(text);
        told.Add(text);
        complaints.Own = told;
        complaints.ShowNow();
    }

    private static void PauseUnlessQuitting()
    {
        if (!App.QuitRequested)
            App.SetPaused(true);
    }

    private void TogglePanel()
    {
        var open = !IsPanelOpen;
        panel ??= canvas.Child("Simulator panel").Owner.Add(new SimulatorPanel(PanelTabs.For(simulation), TogglePanel));
        (panel.Owner.Active, hint.Active) = (open, !open);
    }

    private void ShowNotice(string text)
    {
        if (notice is null)
        {
            var toast = noticeLayer.Row().Padding(16, 12).Background(Palette.Surface).At(Alignment.BottomLeft, 24, 24);
            toast.Owner.Require<Picture>().HitTarget = false;
            toast.Icon(Icons.Phone, 20, Palette.TextMuted);
            notice = toast.Text("", PanelParts.BodyText);
            notice.Markup = false;
        }

        (notice.Text, noticeEnd) = (text, Clock.UnscaledTime + NoticeSeconds);
    }

    private SceneObject BuildVeil()
    {
        // Raised and on a darker veil, so that a pop-up behind it does not read as part of it.
        var sheet = veilLayer.Child("Veil").Fill().Background(Palette.BackdropDark.WithAlpha(0.88f), radius: 0);
        var card = sheet.Panel(padding: 24).Width(280).At(0, 0).Raised();
        card.Text("Paused", 28, weight: FontWeight.Semibold, alignment: Alignment.Center);
        card.Text("The application is in the background.", PanelParts.BodyText, Palette.TextMuted, alignment: Alignment.Center);
        card.Button("Resume", () => App.SetPaused(false), Icons.Play).Colors = ControlColors.Accent;
        return sheet.Owner;
    }
}
