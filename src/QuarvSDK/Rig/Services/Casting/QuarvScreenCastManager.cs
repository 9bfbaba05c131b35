using System.Text.Json;
using static QuarvSDK.QuarvScreenCastAPI;
using Status = QuarvSDK.QuarvScreenCastAPI.ScreenCastStatusCallback;

namespace QuarvSDK;

/// <summary>The service's screen cast on the main thread: its state, a viewer's requests, and the pop-ups around it.</summary>
public partial class QuarvScreenCastManager : ServiceRelay<QuarvScreenCastManager>
{
    public const int castingStart = 22;
    public const int castingStop = 23;
    public const int castingShareYeld = 24;
    public const int castingShareZG = 25;
    public const int castingLoader = 26;

    private const string dontShowAgainPopupStopCast = "DontShowAgainStopCast";
    private const string dontShowAgainPopupShareCast = "DontShowAgainShareCast";

    public static Action? OnPreparingLink;
    public static Action<string>? OnReadyToCast;
    public static Action? OnCastingOnRequested;
    public static Action? OnCastingOn;
    public static Action? OnCastingPaused;
    public static Action? OnCastingOffRequested;
    public static Action? OnCastingOff;
    public static Action<int>? OnLinkGenerationError;
    public static Action<int>? OnCastingError;
    public static Action<QuarvScreenCastBackground>? OnBackgroundUpdated;
    public static Action<List<QuarvScreenCastBackground>>? OnBackgroundListUpdated;
    public static Action<int>? OnBackgroundFetchingError;
    public static Action<long>? OnRecordingStarted;
    public static Action<bool, long>? OnRecordingStatusUpdated;
    public static Action<long>? OnRecordingStopped;
    public static Action<int>? OnRecordingError;
    public static Action<RoomCreds?, QuarvScreenCastBackground>? OnStartCastingRequested;
    public static Action<QuarvScreenCastBackground>? OnStopCastingRequested;
    public static PopupTrigger? OnCastingStart;
    public static PopupTrigger? OnCastingStop;
    public static PopupTrigger? OnCastingShare;
    public static PopupTrigger? OnCastingLoader;
    public static Action<string>? DismissPopupFinish;

    private volatile bool isCastingOn;
    private volatile bool isCastingfinishPopupActive;
    private volatile QuarvScreenCastAPI? screenCastAPI;

    public void GenerateLink(string? AuthToken) => screenCastAPI?.GenerateLink(AuthToken);

    public void StartCasting(string? AuthToken, QuarvScreenCastBackground background) => screenCastAPI?.StartCasting(AuthToken, background);

    public void StopCasting()
    {
        if (screenCastAPI is null)
            Log.Error("Casting API instance is null");
        else
            screenCastAPI.StopCasting();
    }

    public int GetCastingState() => screenCastAPI?.GetCastingState() ?? -1;

    public QuarvScreenCastBackground? GetCurrentBackground() => screenCastAPI?.GetCurrentBackground();

    public int GetLastCastingError() => screenCastAPI?.GetLastCastingError() ?? -1;

    public int GetLastlinkGenerationError() => screenCastAPI?.GetLastLinkGenerationError() ?? -1;

    public void NotifyCastingState(int state) => screenCastAPI?.NotifyCastingState(state);

    public void NotifyCastingError(int error) => screenCastAPI?.NotifyCastingError(error);

    public void fetchUpdatedBackgroundList(string? AuthToken) => screenCastAPI?.fetchUpdatedBackgroundList(AuthToken);

    /// <summary>Brings the companion app forward, where the link is shared; a pop-up says so first, until the user declines it.</summary>
    public void ShareCasting()
    {
        int? popup = QuarvRigManager.Instance?.Type switch
        {
            QuarvRigManager.DeviceType.ZuvoCardboard => castingShareYeld,
            QuarvRigManager.DeviceType.ZuvoGlass => castingShareZG,
            _ => null,
        };
        if (popup is not { } code || IsDeclined(dontShowAgainPopupShareCast) is not { } declined)
            return;

        if (declined)
            OpenCompanionApp();
        else
            MainThreadDispatcher.Execute(() => OnCastingShare?.Invoke(code, Answers(dontShowAgainPopupShareCast, OpenCompanionApp)));

        static void OpenCompanionApp() => QuarvSystemActions.Instance?.OnExitCardboardMode();
    }

    protected override void OnStarted()
    {
        if (App.IsEditor)
            Log.Info(EditorNotice);
        else
            StartRoutine(GetAPIAsync());
    }

    private protected override void Hear(Hearing hear)
    {
        hear.Relay(() => ref Status.OnPreparingLink, () => ref OnPreparingLink);
        hear.Relay(() => ref Status.OnReadyToCast, () => ref OnReadyToCast);
        hear.Relay(() => ref Status.OnCastingOnRequested, () => ref OnCastingOnRequested);
        hear.InPlace(() => ref Status.OnCastingOn, CastingOn);
        hear.Relay(() => ref Status.OnCastingPaused, () => ref OnCastingPaused);
        hear.Relay(() => ref Status.OnCastingOffRequested, () => ref OnCastingOffRequested);
        hear.InPlace(() => ref Status.OnCastingOff, CastingOff);
        hear.Relay(() => ref Status.OnLinkGenerationError, () => ref OnLinkGenerationError);
        hear.Relay(() => ref Status.OnCastingError, () => ref OnCastingError);
        hear.Relay(() => ref Status.OnBackgroundUpdated, () => ref OnBackgroundUpdated);
        hear.Relay(() => ref Status.OnBackgroundListUpdated, () => ref OnBackgroundListUpdated);
        hear.Relay(() => ref Status.OnBackgroundFetchingError, () => ref OnBackgroundFetchingError);
        hear.InPlace(() => ref ScreenCastExecutorCallback.OnStartCastingRequested, StartCastingRequested);
        hear.Relay(() => ref ScreenCastExecutorCallback.OnStopCastingRequested, () => ref OnStopCastingRequested);
    }

    private static QuarvPopupActionInfo OnAnswer(string key, Action callback) =>
        new() { currentState = PopUpStates.UserInput, interaction = key, callback = callback };

    private IEnumerable<Wait> GetAPIAsync()
    {
        do
            yield return Wait.NextFrame;
        while ((screenCastAPI = QuarvManager.Instance?.GetScreenCastAPI()) is null);
        CopyConstants(screenCastAPI);
    }

    private void CastingOn()
    {
        if (isCastingOn)
            return;
        if (isCastingfinishPopupActive)
            MainThreadDispatcher.Execute(() => DismissPopupFinish?.Invoke($"INA{castingStop:000}"));
        MainThreadDispatcher.Execute(() => OnCastingOn?.Invoke());
        isCastingOn = true;
        MainThreadDispatcher.Execute(() => OnCastingStart?.Invoke(castingStart, null));
    }

    private void CastingOff()
    {
        isCastingOn = false;
        MainThreadDispatcher.Execute(() => OnCastingOff?.Invoke());
        if (IsDeclined(dontShowAgainPopupStopCast) != false)
            return;

        isCastingfinishPopupActive = true;
        var answers = Answers(dontShowAgainPopupStopCast, () => isCastingfinishPopupActive = false);
        MainThreadDispatcher.Execute(() => OnCastingStop?.Invoke(castingStop, [.. answers, new() { currentState = PopUpStates.Shown }]));
    }

    private void StartCastingRequested(string? payload, QuarvScreenCastBackground background)
    {
        if (payload is null)
        {
            Log.Error("Screen Cast Manager : Start casting received payload in empty");
            return;
        }

        try
        {
            if (Json.Read<RoomCreds>(payload) is { } room)
                MainThreadDispatcher.Execute(() => OnStartCastingRequested?.Invoke(room, background));
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            // The parser names the path and the position, never a value, so the token stays out of the log.
            Log.Error("Screen Cast Manager : " + failure.Message);
        }
    }

    /// <summary>Whether the flag is stored, whatever its value; null when there is no flag text to look in.</summary>
    private bool? IsDeclined(string flag)
    {
        try
        {
            return screenCastAPI?.GetUIData() is { } flags
                ? QuarvDictionaryToJsonSerializer.ConvertJsonToDictionary(flags).ContainsKey(flag)
                : null;
        }
        catch (JsonException failure)
        {
            Log.Warning("Screen Cast Manager : " + failure.Message);
            return false;
        }
    }

    /// <summary>The actions of a pop-up with an "Okay" button and a don't-show-again toggle.</summary>
    private List<QuarvPopupActionInfo> Answers(string flag, Action afterOkay)
    {
        var ticked = false;
        return [OnAnswer("Okay", Okay), OnAnswer("Toggle_True", () => ticked = true), OnAnswer("Toggle_False", () => ticked = false)];

        void Okay()
        {
            if (ticked)
                screenCastAPI?.SetUIData(flag, true);
            ticked = false;
            afterOkay();
        }
    }
}
