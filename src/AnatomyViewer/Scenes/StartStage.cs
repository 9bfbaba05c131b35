using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the first scene: the SDK, and all of the viewer that outlives scene loads.</summary>
internal static class StartStage
{
    private const float MusicVolume = 0.35f;
    private const float PanelDistance = 2f;

    /// <summary>The panel's buttons stand this much nearer than the scenes' own panels, so that they are never hidden.</summary>
    private const float PanelLead = 0.15f;

    private const uint PanelSourceId = 1001;

    public static void Build()
    {
        new SceneObject("Start").Add<Scene0>();
        if (QuarvManager.IsInitialized)
            return;

        SdkTemplates.Install();
        Library.Preload();
        Placed<QuarvAnalyticsManager>().Add<QuarvAnalyticsKeepAlive>();

        var root = new SceneObject("Viewer") { SurvivesSceneLoads = true };
        root.Add(new QuarvYeldBackButtonHandler(Icons.Back));
        var music = root.Child("Music").Add(new SoundSource { Sound = Music(), Loops = true, PlaysOnWake = true, Volume = MusicVolume });
        music.Owner.Add(new BackgroundAudioManager { audio = music });
        Placed<QuarvSystemDockManager>().Add(new ControllerHandle { follower = AddFollowingPanel(root), isEditor = true });
    }

    // The music plays through every scene, so every scene tells when it cannot.
    private static Sound? Music() =>
        new Library(file => FileNotices.Post(file, FileNotices.Unreadable(file, "there is no music", inContent: true))).Music();

    // Nothing has woken yet, so the singletons cannot be asked for their instance.
    private static SceneObject Placed<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true).Single().Owner;

    /// <summary>Home, back and recenter for a user without a controller.</summary>
    private static Follower AddFollowingPanel(SceneObject rigRoot)
    {
        var panel = rigRoot.Child("Anchor").Child("Panel").At(0f, 0f, PanelDistance);
        panel.LocalAngles = new Vec3(0f, 180f, 0f);

        // The follower turns its forward axis to the head, and at start turns this child back round to be read.
        var face = panel.Child("UIPanel").At(0f, 0f, PanelLead);
        var fit = face.Add(new ViewFit(PanelDistance - PanelLead) { LeastWidth = _ => 640 });
        var row = face.Add<Canvas>().Pointable().Row().Fitted();
        row.PrimaryButton("Home", () => Scenes.Load((int)SceneId.Menu), Icons.Home).Pill().Sized(128, 40);
        row.PrimaryButton("Back", GoBack, Icons.Back).Pill().Sized(128, 40);
        row.PrimaryButton("Recenter", () => QuarvSystemActions.Instance?.RecenterAction(), Icons.Recenter).Pill().Sized(144, 40);
        var group = row.Owner.Add<OpacityGroup>();
        var follower = panel.Add(new Follower { followDistance = PanelDistance });
        face.Add(new EveryFrame(() =>
        {
            // The panel has to be active for its first frames, and there is nowhere to go from the splash.
            group.Hittable = follower.startFollow && Scenes.ActiveIndex >= (int)SceneId.Welcome;
            group.Opacity = group.Hittable ? 1f : 0f;

            // A pitched head draws the panel nearer; the buttons keep their place at the foot of the view.
            var nearness = (panel.Position.Length - PanelLead) / (PanelDistance - PanelLead);
            row.Owner.LocalScale = Vec3.One * nearness;
            row.Rect.Offset = Vec2.Up * ((28 - MathF.Min(fit.Room.Y, 960) / 2f) * nearness);
        }));
        return follower;
    }

    private static void GoBack()
    {
        QuarvInputManager.Instance?.RaiseBackAction(null, PanelSourceId);
        QuarvSystemActions.Instance?.OnBackPressed();
    }
}
