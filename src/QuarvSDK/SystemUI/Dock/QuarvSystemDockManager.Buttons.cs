using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK;

// The five buttons and their tooltips.
public partial class QuarvSystemDockManager
{
    private const uint SourceId = 1001;

    public Button? backButton;
    public Button? homeButton;
    public Button? recenterButton;
    public Button? screencastStopButton;
    public Button? screencastShareButton;

    public SceneObject? backButton_UITooltip;
    public SceneObject? homeButton_UITooltip;
    public SceneObject? recenterButton_UITooltip;
    public SceneObject? stopScreencastButton_UITooltip;
    public SceneObject? shareScreencastButton_UITooltip;

    // Longer explanations, for the first session on an installation.
    public SceneObject? backButton_SessionTooltip;
    public SceneObject? homeButton_SessionTooltip;
    public SceneObject? recenterButton_SessionTooltip;

    private bool canShowSessionTooltip;

    private (Button? Button, Action Handler)[] Handlers =>
    [
        (homeButton, OnClickHome),
        (backButton, OnClickBack),
        (recenterButton, OnClickRecenter),
        (screencastStopButton, StopScreencast),
        (screencastShareButton, ShareScreencast),
    ];

    public void OnClickHome()
    {
        QuarvInputManager.Instance?.RaiseHomeAction(quarvPointerManager?.QuarvControllerInputSource, SourceId);
        QuarvSystemActions.Instance?.OnHomeButton?.Invoke();
        QuarvPackageAPI.Instance.startLauncher();
    }

    public void OnClickBack()
    {
        if (!OpenLists.Close())
        {
            QuarvInputManager.Instance?.RaiseBackAction(quarvPointerManager?.QuarvControllerInputSource, SourceId);
            QuarvSystemActions.Instance?.OnBackButton?.Invoke();
        }

        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_GAZE_BACKBUTTON);
    }

    public void OnClickRecenter()
    {
        Log.Info("OnClickRecenter added");
        QuarvTrackerManager.Instance?.Tracker?.Recenter();
        (Owner.LocalPosition, Owner.LocalRotation) = (Vec3.Zero, Quat.Identity);
        QuarvSystemActions.Instance?.RecenterStart();
        QuarvSystemActions.Instance?.RecenterEnd();
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_GAZE_RESETPOINTER);
    }

    public void StopScreencast()
    {
        if (QuarvScreenCastManager.Instance is not { } cast)
            return;

        cast.StopCasting();
        OnStopScreencastPointerExit();
    }

    public void ShareScreencast() => QuarvScreenCastManager.Instance?.ShareCasting();

    public void OnHomePointerEnter() => Explain(true, homeButton_UITooltip, homeButton_SessionTooltip);

    public void OnHomePointerExit() => Explain(false, homeButton_UITooltip, homeButton_SessionTooltip);

    public void OnBackPointerEnter() => Explain(true, backButton_UITooltip, backButton_SessionTooltip);

    public void OnBackPointerExit() => Explain(false, backButton_UITooltip, backButton_SessionTooltip);

    public void OnRecenterPointerEnter() => Explain(true, recenterButton_UITooltip, recenterButton_SessionTooltip);

    public void OnRecenterPointerExit() => Explain(false, recenterButton_UITooltip, recenterButton_SessionTooltip);

    public void OnStopScreencastPointerEnter() => Explain(true, stopScreencastButton_UITooltip);

    public void OnStopScreencastPointerExit() => Explain(false, stopScreencastButton_UITooltip);

    public void OnShareScreencastPointerEnter() => Explain(true, shareScreencastButton_UITooltip);

    public void OnShareScreencastPointerExit() => Explain(false, shareScreencastButton_UITooltip);

    private void Explain(bool shown, SceneObject? tooltip, SceneObject? sessionTooltip = null)
    {
        tooltip?.Active = shown;
        sessionTooltip?.Active = shown && canShowSessionTooltip;
    }
}
