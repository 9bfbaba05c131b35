using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;
using QuarvSDK.UI;

namespace QuarvSDK;

/// <summary>Puts the whole SDK into a scene.</summary>
public static class SdkTemplates
{
    /// <summary>
    /// Call this first in the builder of an application's first scene. Everything it makes outlives scene loads,
    /// so it does nothing when that scene is loaded again.
    /// </summary>
    public static void Install()
    {
        if (QuarvManager.IsInitialized)
            return;

        // Separate roots, because a singleton that finds itself a duplicate takes its whole root with it.
        CoreTemplates.Manager.Create();
        Keep(CoreTemplates.Analytics.Create());
        Keep(RigTemplates.RecenterTarget.Create());

        var voicePanel = ServiceTemplates.VoicePanel.Create();
        Keep(voicePanel);
        Keep(RigTemplates.Rig.Create(setup: rig =>
        {
            // On a desktop the focus returns with every switch of windows, and the view must not jump then.
            rig.Require<QuarvTrackerManager>().RecenterUponApplicationResume = false;
            rig.GetInChildren<QuarvVoiceManager>(includeInactive: true)!.VoiceToolkit = voicePanel;
        }));
        Keep(InputTemplates.Input.Create());
        Keep(SupportTemplates.ToolkitManager.Create());
        Keep(KeyboardTemplates.Spawner.Create());
        Keep(SystemUITemplates.SystemUI.Create());
    }

    /// <summary>
    /// Begins, on worker threads, what <see cref="Install"/> reads as the first scene wakes and starts: the JSON mapping of the
    /// pop-up records and of the renderer's. A host calls it before it opens its window, so that the mapping is made meanwhile.
    /// </summary>
    public static void PrepareAhead()
    {
        SystemUITemplates.PrepareRecords();
        Json.Prepare<QuarvRendererConfigAbstract.RendererParameters>("{}");
    }

    private static void Keep(SceneObject root) => root.SurvivesSceneLoads = true;
}
