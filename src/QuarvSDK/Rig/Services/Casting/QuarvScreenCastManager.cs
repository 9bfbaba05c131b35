using System.Text.Json;
using static QuarvSDK.QuarvScreenCastAPI;
using Status = QuarvSDK.QuarvScreenCastAPI.ScreenCastStatusCallback;

namespace QuarvSDK;

/// <summary>The service's screen cast on the main thread: its state, a viewer's requests, and the pop-ups around it.</summary>
public partial class QuarvScreenCastManager : ServiceRelay<QuarvScreenCastManager>
{
    /// <summary>The pop-up code of a cast starting.</summary>
    public const int castingStart = 22;
    /// <summary>The pop-up code of a cast stopping.</summary>
    public const int castingStop = 23;
    /// <summary>The pop-up code of sharing the cast's link on the phone in a viewer.</summary>
    public const int castingShareYeld = 24;
    /// <summary>The pop-up code of sharing the cast's link on the glasses.</summary>
    public const int castingShareZG = 25;
    /// <summary>The pop-up code of waiting for the cast.</summary>
    public const int castingLoader = 26;

    private const string dontShowAgainPopupStopCast = "DontShowAgainStopCast";
    private const string dontShowAgainPopupShareCast = "DontShowAgainShareCast";

    /// <summary>Raised on the main thread when the viewer's link is being made.</summary>
    public static Action? OnPreparingLink;
    /// <summary>Raised on the main thread with the viewer's link once casting can start.</summary>
    public static Action<string>? OnReadyToCast;
    /// <summary>Raised on the main thread when a start was asked for.</summary>
    public static Action? OnCastingOnRequested;
    /// <summary>Raised on the main thread when casting begins.</summary>
    public static Action? OnCastingOn;
    /// <summary>Raised on the main thread when casting pauses.</summary>
    public static Action? OnCastingPaused;
    /// <summary>Raised on the main thread when a stop was asked for.</summary>
    public static Action? OnCastingOffRequested;
    /// <summary>Raised on the main thread when casting ends.</summary>
    public static Action? OnCastingOff;
    /// <summary>Raised on the main thread with the error of making a link.</summary>
    public static Action<int>? OnLinkGenerationError;
    /// <summary>Raised on the main thread with a casting error.</summary>
    public static Action<int>? OnCastingError;
    /// <summary>Raised on the main thread with the background chosen.</summary>
    public static Action<QuarvScreenCastBackground>? OnBackgroundUpdated;
    /// <summary>Raised on the main thread with the backgrounds to choose from.</summary>
    public static Action<List<QuarvScreenCastBackground>>? OnBackgroundListUpdated;
    /// <summary>Raised on the main thread with the error of fetching the backgrounds.</summary>
    public static Action<int>? OnBackgroundFetchingError;
    /// <summary>Raised on the main thread when the service's recording starts, with its time in ms.</summary>
    public static Action<long>? OnRecordingStarted;
    /// <summary>Raised on the main thread with whether the recording runs and its time in ms.</summary>
    public static Action<bool, long>? OnRecordingStatusUpdated;
    /// <summary>Raised on the main thread when the service's recording stops, with its time in ms.</summary>
    public static Action<long>? OnRecordingStopped;
    /// <summary>Raised on the main thread with a recording error.</summary>
    public static Action<int>? OnRecordingError;
    /// <summary>Raised on the main thread when the service asks the program to start casting, with the room and the background.</summary>
    public static Action<RoomCreds?, QuarvScreenCastBackground>? OnStartCastingRequested;
    /// <summary>Raised on the main thread when the service asks the program to stop casting.</summary>
    public static Action<QuarvScreenCastBackground>? OnStopCastingRequested;
    /// <summary>Shows the pop-up of a cast starting.</summary>
    public static PopupTrigger? OnCastingStart;
    /// <summary>Shows the pop-up of a cast stopping.</summary>
    public static PopupTrigger? OnCastingStop;
    /// <summary>Shows the pop-up that shares the cast's link.</summary>
    public static PopupTrigger? OnCastingShare;
    /// <summary>Shows the pop-up of waiting for the cast.</summary>
    public static PopupTrigger? OnCastingLoader;
    /// <summary>Asks the system UI to close the pop-up with this id.</summary>
    public static Action<string>? DismissPopupFinish;

    private volatile bool isCastingOn;
    private volatile bool isCastingfinishPopupActive;
    private volatile QuarvScreenCastAPI? screenCastAPI;

    /// <summary>Asks the service for a viewer's link; the link arrives through OnReadyToCast.</summary>
    public void GenerateLink(string? AuthToken) => screenCastAPI?.GenerateLink(AuthToken);

    /// <summary>Asks the service to start casting over a background.</summary>
    public void StartCasting(string? AuthToken, QuarvScreenCastBackground background) => screenCastAPI?.StartCasting(AuthToken, background);

    /// <summary>Asks the service to stop casting.</summary>
    public void StopCasting()
    {
        if (screenCastAPI is null)
            Log.Error("Casting API instance is null");
        else
            screenCastAPI.StopCasting();
    }

    /// <summary>The casting state; -1 without the screen-cast API.</summary>
    public int GetCastingState() => screenCastAPI?.GetCastingState() ?? -1;

    /// <summary>The background chosen; null without the screen-cast API.</summary>
    public QuarvScreenCastBackground? GetCurrentBackground() => screenCastAPI?.GetCurrentBackground();

    /// <summary>The last casting error; -1 without the screen-cast API.</summary>
    public int GetLastCastingError() => screenCastAPI?.GetLastCastingError() ?? -1;

    /// <summary>The last error of making a link; -1 without the screen-cast API.</summary>
    public int GetLastlinkGenerationError() => screenCastAPI?.GetLastLinkGenerationError() ?? -1;

    /// <summary>Tells the service how the cast stands.</summary>
    public void NotifyCastingState(int state) => screenCastAPI?.NotifyCastingState(state);

    /// <summary>Tells the service of a casting error.</summary>
    public void NotifyCastingError(int error) => screenCastAPI?.NotifyCastingError(error);

    /// <summary>Asks the service for the backgrounds; they arrive through OnBackgroundListUpdated.</summary>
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

    /// <inheritdoc/>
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
