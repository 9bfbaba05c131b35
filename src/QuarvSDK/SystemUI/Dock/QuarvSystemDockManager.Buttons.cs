using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK;

// The five buttons and their tooltips.
public partial class QuarvSystemDockManager
{
    private const uint SourceId = 1001;

    /// <summary>The dock's back button.</summary>
    public Button? backButton;
    /// <summary>The dock's home button.</summary>
    public Button? homeButton;
    /// <summary>The dock's recenter button.</summary>
    public Button? recenterButton;
    /// <summary>The dock's button that stops a screen cast.</summary>
    public Button? screencastStopButton;
    /// <summary>The dock's button that shares a screen cast.</summary>
    public Button? screencastShareButton;

    /// <summary>The back button's tooltip.</summary>
    public SceneObject? backButton_UITooltip;
    /// <summary>The home button's tooltip.</summary>
    public SceneObject? homeButton_UITooltip;
    /// <summary>The recenter button's tooltip.</summary>
    public SceneObject? recenterButton_UITooltip;
    /// <summary>The stop button's tooltip.</summary>
    public SceneObject? stopScreencastButton_UITooltip;
    /// <summary>The share button's tooltip.</summary>
    public SceneObject? shareScreencastButton_UITooltip;

    // Longer explanations, for the first session on an installation.
    /// <summary>The back button's tooltip while a cast runs.</summary>
    public SceneObject? backButton_SessionTooltip;
    /// <summary>The home button's tooltip while a cast runs.</summary>
    public SceneObject? homeButton_SessionTooltip;
    /// <summary>The recenter button's tooltip while a cast runs.</summary>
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

    /// <summary>The home button was clicked: the system's home action.</summary>
    public void OnClickHome()
    {
        QuarvInputManager.Instance?.RaiseHomeAction(quarvPointerManager?.QuarvControllerInputSource, SourceId);
        QuarvSystemActions.Instance?.OnHomeButton?.Invoke();
        QuarvPackageAPI.Instance.startLauncher();
    }

    /// <summary>The back button was clicked: the system's back action.</summary>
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

    /// <summary>The recenter button was clicked: the view and the controllers recenter.</summary>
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

    /// <summary>Stops the screen cast.</summary>
    public void StopScreencast()
    {
        if (QuarvScreenCastManager.Instance is not { } cast)
            return;

        cast.StopCasting();
        OnStopScreencastPointerExit();
    }

    /// <summary>Shares the screen cast.</summary>
    public void ShareScreencast() => QuarvScreenCastManager.Instance?.ShareCasting();

    /// <summary>The pointer came onto the home button: its tooltip shows.</summary>
    public void OnHomePointerEnter() => Explain(true, homeButton_UITooltip, homeButton_SessionTooltip);

    /// <summary>The pointer left the home button: its tooltip hides.</summary>
    public void OnHomePointerExit() => Explain(false, homeButton_UITooltip, homeButton_SessionTooltip);

    /// <summary>The pointer came onto the back button: its tooltip shows.</summary>
    public void OnBackPointerEnter() => Explain(true, backButton_UITooltip, backButton_SessionTooltip);

    /// <summary>The pointer left the back button: its tooltip hides.</summary>
    public void OnBackPointerExit() => Explain(false, backButton_UITooltip, backButton_SessionTooltip);

    /// <summary>The pointer came onto the recenter button: its tooltip shows.</summary>
    public void OnRecenterPointerEnter() => Explain(true, recenterButton_UITooltip, recenterButton_SessionTooltip);

    /// <summary>The pointer left the recenter button: its tooltip hides.</summary>
    public void OnRecenterPointerExit() => Explain(false, recenterButton_UITooltip, recenterButton_SessionTooltip);

    /// <summary>The pointer came onto the stop button: its tooltip shows.</summary>
    public void OnStopScreencastPointerEnter() => Explain(true, stopScreencastButton_UITooltip);

    /// <summary>The pointer left the stop button: its tooltip hides.</summary>
    public void OnStopScreencastPointerExit() => Explain(false, stopScreencastButton_UITooltip);

    /// <summary>The pointer came onto the share button: its tooltip shows.</summary>
    public void OnShareScreencastPointerEnter() => Explain(true, shareScreencastButton_UITooltip);

    /// <summary>The pointer left the share button: its tooltip hides.</summary>
    public void OnShareScreencastPointerExit() => Explain(false, shareScreencastButton_UITooltip);

    private void Explain(bool shown, SceneObject? tooltip, SceneObject? sessionTooltip = null)
    {
        tooltip?.Active = shown;
        sessionTooltip?.Active = shown && canShowSessionTooltip;
    }
}
