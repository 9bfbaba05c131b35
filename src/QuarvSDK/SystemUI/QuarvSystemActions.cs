using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>The hub of the system buttons: applications listen to its signals, and it owns going back, leaving and recentering.</summary>
public class QuarvSystemActions : QuarvPersistance<QuarvSystemActions>
{
    /// <summary>Whether the voice button opens the voice panel.</summary>
    public static bool enableVoiceToolkit;

    /// <summary>Raised on the menu button.</summary>
    public Signal? OnMenuButton = new();

    /// <summary>Back, away from the home scene. Without it the back button does nothing at all.</summary>
    public Signal? OnBackButton = new();

    /// <summary>Raised on the voice button.</summary>
    public Signal? OnVoiceTriggerButton = new();
    /// <summary>Raised on the home button.</summary>
    public Signal? OnHomeButton = new();
    /// <summary>Raised when a recenter hold begins.</summary>
    public Signal? OnRecenterStart = new();
    /// <summary>Raised when a recenter hold ends.</summary>
    public Signal? OnRecenterEnd = new();
    /// <summary>Raised when a recenter hold is let go too soon.</summary>
    public Signal? OnRecenterCancelled = new();
    /// <summary>Raised on the recenter button.</summary>
    public Signal? OnRecenterButton = new();

    /// <summary>"Yes" to the exit question.</summary>
    public Action? OnHomeSceneExit;

    /// <summary>"No" to the exit question.</summary>
    public Action? OnPopUpCancel;

    /// <summary>Raises <see cref="OnMenuButton"/>.</summary>
    public void OnMenuPressed() => OnMenuButton?.Invoke();

    /// <summary>Raises <see cref="OnHomeButton"/>.</summary>
    public void OnHomePressed() => OnHomeButton?.Invoke();

    /// <summary>Raises <see cref="OnRecenterButton"/>.</summary>
    public void OnRecenterPressed() => OnRecenterButton?.Invoke();

    /// <summary>Raises <see cref="OnRecenterStart"/>.</summary>
    public void RecenterStart() => OnRecenterStart?.Invoke();

    /// <summary>Raises <see cref="OnRecenterEnd"/>.</summary>
    public void RecenterEnd() => OnRecenterEnd?.Invoke();

    /// <summary>Raises <see cref="OnRecenterCancelled"/>.</summary>
    public void RecenterCancelled() => OnRecenterCancelled?.Invoke();

    /// <summary>The back button: the system's back action, when anyone listens to back.</summary>
    public void OnBackPressed()
    {
        if (OnBackButton is not null)
            BackAction();
    }

    /// <summary>Only the glasses have a system back action; elsewhere back is an input event like any other.</summary>
    public void BackAction()
    {
        if (QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoGlass)
            ExitOnBackAction();
    }

    /// <summary>On the home page asks whether to exit the application; elsewhere raises the back event.</summary>
    public void ExitOnBackAction()
    {
        if (QuarvRigManager.Instance is not { setHomePage: true })
        {
            OnBackButton?.Invoke();
            return;
        }

        QuarvSDKDialogueManager.Instance?.Show(
            "Exit", "Are you sure you want to exit the application?", "Yes", "No", OnHomeSceneExit, OnPopUpCancel);
    }

    /// <summary>Recenters the view and every controller.</summary>
    public void RecenterAction()
    {
        if (QuarvTrackerManager.Instance?.Tracker is { } tracker)
        {
            QuarvSetRecenterProgress.Instance?.ShowRecenterProgress();
            tracker.Recenter();
        }

        foreach (var source in QuarvInteractionManager.Instance?.GetSources() ?? [])
            source.DoRecenter();
    }

    /// <summary>Leaves the phone viewer. On Android the application keeps running behind the companion app.</summary>
    public void OnExitCardboardMode()
    {
        if (App.IsIPhone)
            App.Quit();
        if (!App.IsAndroid)
            return;

        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_GAZE_GLOBALBACKBUTTON);
        QuarvPackageAPI.Instance.resumeCompanionApp();
    }

    // The SDK gives these buttons no meaning of its own.
    /// <summary>Does nothing.</summary>
    public void OnVoiceTriggerPressed() { }

    /// <summary>Does nothing.</summary>
    public void HomeAction() { }

    /// <summary>Does nothing.</summary>
    public void MenuAction() { }

    /// <summary>Does nothing.</summary>
    public void VoiceTriggerAction() { }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        OnHomeSceneExit += QuitApplication;
        OnPopUpCancel += CancelPopUp;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        OnHomeSceneExit -= QuitApplication;
        OnPopUpCancel -= CancelPopUp;
    }

    private void QuitApplication()
    {
        if (QuarvManager.Instance?.isServiceReady() != true)
            return;

        QuarvPackageAPI.Instance.startLauncher();
        App.Quit();
    }

    private void CancelPopUp() => QuarvSDKDialogueManager.Instance?.Hide();
}
