using QuarvSDK.InputModule;

namespace QuarvSDK.UI;

/// <summary>Builds the system UI: the system actions, the dialog, the pop-ups and the dock.</summary>
public static class SystemUITemplates
{
    /// <summary>Nearer than an application's panels and models, so that the pointer meets the system UI first.</summary>
    public const float Distance = 1.6f;

    private const string Catalogue = "PopUpCatalogue.json";
    private const string Settings = "PopUpSettings.json";

    private static int recordsPrepared;

    /// <summary>A root that outlives scene loads.</summary>
    public static Template SystemUI => new("QuarvSystemUI", root =>
    {
        root.SurvivesSceneLoads = true;
        root.Add<QuarvSystemActions>();
        AddDialogue(root.Child("Dialogue"));
        AddPopUps(root.Child("PopUps"));
        DockTemplate.Build(root.Child("SystemDock"));
        root.Child("StandbyCamera").Add<StandbyCamera>();
    });

    /// <summary>
    /// Makes the JSON mapping of the pop-up records on a worker: the manager reads both texts as it wakes, which is on the
    /// way to the first frame, and making the mapping costs far more than reading them. Once a process, like the mapping.
    /// </summary>
    internal static void PrepareRecords()
    {
        if (Interlocked.Exchange(ref recordsPrepared, 1) == 1)
            return;

        var assembly = typeof(SystemUITemplates).Assembly;
        Json.Prepare<PopupConfigContainer>(Resources.Text(assembly, Catalogue));
        Json.Prepare<SystemUICommonConfigs>(Resources.Text(assembly, Settings));
    }

    private static void AddDialogue(SceneObject host)
    {
        var anchor = host.Child("Anchor");
        anchor.LocalScale = Vec3.One * (Distance / QuarvSDKDialogue.Distance);
        anchor.Add<DialogueAnchor>();
        host.Add(new QuarvSDKDialogueManager { dialogueTemplate = DialogueTemplate.Dialogue, head = anchor });
    }

    private static void AddPopUps(SceneObject host)
    {
        PrepareRecords();
        var assembly = typeof(SystemUITemplates).Assembly;
        var (catalogue, settings) = (Resources.Text(assembly, Catalogue), Resources.Text(assembly, Settings));
        host.Add(new SUIConfigManager
        {
            popUpConfigContainer_Json = catalogue,
            systemUICommonConfig_Json = settings,
            catalogueFile = Catalogue,
            settingsFile = Settings,
        });
        host.Add<QuarvUIManager>();

        var tracked = host.Child("Tracked").Add(new HeadLocked(0)).Owner;
        host.Add(new PopUpMediator
        {
            trackedCanvas = tracked.Canvas("TrackedCanvas", Distance).ForSystem(Distance, PopUpMediator.SortingOrder).Owner,
            untrackedCanvas = host.Canvas("UntrackedCanvas", Distance).ForSystem(Distance, PopUpMediator.SortingOrder).Owner,
            popupTemplate = CardTemplates.Full,
            popup_WithfullImageTemplate = CardTemplates.WithBodyImage,
            popup_WithTopImageTemplate = CardTemplates.WithTopImage,
            popup_noButtons = CardTemplates.WithoutButtons,
            toastTemplate = CardTemplates.Toast,
            popup_WithToggle = CardTemplates.WithToggle,
            popup_Loader = CardTemplates.WithLoader,
            custom_RecenterPopup = CardTemplates.Recenter,
        });
    }
}
