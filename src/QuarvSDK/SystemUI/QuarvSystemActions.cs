using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>The hub of the system buttons: applications listen to its signals, and it owns going back, leaving and recentering.</summary>
public class QuarvSystemActions : QuarvPersistance<QuarvSystemActions>
{
    public static bool enableVoiceToolkit;

    public Signal? OnMenuButton = new();

    /// <summary>Back, away from the home scene. Without it the back button does nothing at all.</summary>
    public Signal? OnBackButton = new();

    public Signal? OnVoiceTriggerButton = new();
    public Signal? OnHomeButton = new();
    public Signal? OnRecenterStart = new();
    public Signal? OnRecenterEnd = new();
    public Signal? OnRecenterCancelled = new();
    public Signal? OnRecenterButton = new();

    /// <summary>"Yes" to the exit question.</summary>
    public Action? OnHomeSceneExit;

    /// <summary>"No" to the exit question.</summary>
    public Action? OnPopUpCancel;

    public void OnMenuPressed() => OnMenuButton?.Invoke();

    public void OnHomePressed() => OnHomeButton?.Invoke();

    public void OnRecenterPressed() => OnRecenterButton?.Invoke();

    public void RecenterStart() => OnRecenterStart?.Invoke();

    public void RecenterEnd() => OnRecenterEnd?.Invoke();

    public void RecenterCancelled() => OnRecenterCancelled?.Invoke();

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
    public void OnVoiceTriggerPressed() { }

    public void HomeAction() { }

    public void MenuAction() { }

    public void VoiceTriggerAction() { }

    protected override void OnActivated()
    {
        OnHomeSceneExit += QuitApplication;
        OnPopUpCancel += CancelPopUp;
    }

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
