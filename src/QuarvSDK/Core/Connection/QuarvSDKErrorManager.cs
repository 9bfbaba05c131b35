using static QuarvSDK.QuarvErrorConstants;
using static QuarvSDK.QuarvSDKDialogueManager;

namespace QuarvSDK;

/// <summary>Checks at every resume that the SDK and the service are recent enough for each other, and says which one to update.</summary>
public class QuarvSDKErrorManager : Component
{
    private const int serviceRecoverCheckDelay = 5;

    private bool isCheckingServiceRecovering;

    private static QuarvSDKManager? sdkManager => QuarvManager.Instance?.sdkManager;

    private static QuarvSDKDialogueManager? Dialogue => QuarvSDKDialogueManager.Instance;

    private static bool IsHomeApp => App.ApplicationId is "com.norvane.mrlauncher" or "com.zuvonorvane.mr";

    /// <summary>Compares the SDK's and the service's levels and shows the update dialog when one is too old.</summary>
    public void checkBackwardCompatibile()
    {
        if (sdkManager?.BuildAPI is { } build)
            OnBackwardIncompatible(Incompatibility(build));
    }

    /// <summary>Shows the update dialog for a compatibility result other than 0.</summary>
    public void OnBackwardIncompatible(int error)
    {
        if (UpdateNotice(error) is var (body, icon))
            Dialogue?.Show(ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED, body, icon, null, "");
    }

    // Nothing subscribes the handlers from here on; they are for an application that reports errors by dialog instead of by pop-up.
    /// <summary>Does nothing that an application sees; kept for applications that hear readiness here.</summary>
    public void OnServicesReady() => Dialogue?.isDialogueShowing();

    /// <summary>Does nothing that an application sees; kept for applications that hear device errors here.</summary>
    public void OnDeviceError(int error) => _ = sdkManager?.DeviceAPI?.ERROR_USER_AUTHENTICATION_FAILED;

    /// <summary>After a kill, gives the service a few seconds and asks it again; main thread only.</summary>
    public void OnServiceError(int error)
    {
        if (error == sdkManager?.ERROR_SERVICE_KILLED && !isCheckingServiceRecovering)
            StartRoutine(CheckServiceRecovery());
    }

    /// <summary>Asks the host to install the companion app.</summary>
    public void HandleCompanionAppNotInstalled() => QuarvSetupAPI.Instance.installCompanionApp();

    /// <summary>Asks the host to install the companion app, which brings a matching service.</summary>
    public void HandleSDKIncompatible() => HandleCompanionAppNotInstalled();

    /// <summary>Hides the SDK dialog.</summary>
    public void HandleServiceNotResponding() => Dialogue?.Hide();

    /// <summary>Hides the SDK dialog.</summary>
    public void HandleUserAuthenticationFailed() => Dialogue?.Hide();

    /// <summary>Hides the SDK dialog and asks the host to install the companion app.</summary>
    public void HandleServiceApiIncompatible()
    {
        Dialogue?.Hide();
        HandleCompanionAppNotInstalled();
    }

    /// <summary>Which side is too old, the SDK taking precedence; 0 when neither is.</summary>
    internal static int Incompatibility(QuarvBuildAPI build)
    {
        if (IsTooOld(build.sdkLevel(), build.minSDKLevelForService()))
            return build.isCU() ? QuarvManager.ERROR_SDK_INCOMPATIBLE_CU : QuarvManager.ERROR_SDK_INCOMPATIBLE;
        if (IsTooOld(build.serviceLevel(), build.minServiceLevelForSDK()))
            return build.isCU() ? QuarvManager.ERROR_SERVICE_INCOMPATIBLE_CU : QuarvManager.ERROR_SERVICE_INCOMPATIBLE;
        return 0;

        // A level of 0 or less means that the side does not know its level.
        static bool IsTooOld(int level, int minimum) => level > 0 && level < minimum;
    }

    /// <summary>What the dialog says for a result of the check; null for any other number.</summary>
    internal static (string Body, DialogueDeviceType Icon)? UpdateNotice(int error) => error switch
    {
        QuarvManager.ERROR_SDK_INCOMPATIBLE when IsHomeApp =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZUVOGLASS_HOME_APP_NEED_UPDATE, DialogueDeviceType.APP),
        QuarvManager.ERROR_SDK_INCOMPATIBLE =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_APP_NEED_UPDATE, DialogueDeviceType.APP),
        QuarvManager.ERROR_SERVICE_INCOMPATIBLE =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE, DialogueDeviceType.CA),
        QuarvManager.ERROR_SDK_INCOMPATIBLE_CU when IsHomeApp =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZUVOGLASS_HOME_APP_NEED_UPDATE, DialogueDeviceType.APP),
        QuarvManager.ERROR_SDK_INCOMPATIBLE_CU =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_APP_NEED_UPDATE, DialogueDeviceType.APP),
        QuarvManager.ERROR_SERVICE_INCOMPATIBLE_CU =>
            (ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE, DialogueDeviceType.OS),
        _ => null,
    };

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (!paused)
            MainThreadDispatcher.ExecuteInPreUpdate(checkBackwardCompatibile);
    }

    private IEnumerable<Wait> CheckServiceRecovery()
    {
        isCheckingServiceRecovering = true;
        yield return Wait.Seconds(serviceRecoverCheckDelay);
        QuarvManager.Instance?.isServiceReady();
        isCheckingServiceRecovering = false;
    }
}
