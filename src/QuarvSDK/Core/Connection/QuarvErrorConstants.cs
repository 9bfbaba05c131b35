namespace QuarvSDK;

/// <summary>The texts of the SDK's error dialogs; CU is a control-unit host, SM a smartphone, CA the companion app.</summary>
public static class QuarvErrorConstants
{
    public const string ERROR_TITLE_COMPANION_APP_NOT_INSATLLED = "Companion App Not Installed";
    public const string ERROR_TITLE_SERVICE_NOT_RESPONDING = "Service Not Responding";
    public const string ERROR_BODY_SERVICE_NOT_RESPONDING = "ZuvoGlass service not responding! Please restart application";
    public const string ERROR_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Backward Compatibility Fail";
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED = "Companion App need to be updated for using this application";
    public const string ERROR_TITLE_LOGIN_FAILED = "Login failed!";
    public const string ERROR_BODY_LOGIN_FAILED = "Please login from companion app";
    public const string ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Update Required";
    public const string ERROR_NON_COMPATIBLE_PRO = "This app is only compatible with \n ZuvoGlass Pro";
    public const string ERROR_NON_COMPATIBLE_LITE = "This app is only compatible with \n ZuvoGlass Lite";

    public const string ERROR_BODY_COMPANION_APP_NOT_INSATLLED =
        "Webpage will open on your smartphone within 5 sec to install companion app";

    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE =
        "Your OS is out of date. Please update to continue using this app";

    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE =
        "Your App is out of date. Please update the app to continue using.";

    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZUVOGLASS_HOME_APP_NEED_UPDATE =
        "Your ZuvoGlass Home App is outdated. To update the ZuvoGlass Home App, kill and restart the App.";

    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZUVOGLASS_HOME_APP_NEED_UPDATE =
        "Your ZuvoGlass Home App is outdated. To update the ZuvoGlass Home App, " +
        "Restart the ZuvoGlass App after disconnecting the ZuvoGlass from your CU.";

    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_APP_NEED_UPDATE =>
        $"{App.ProductName} is out of date. Please visit the Ostrel App Store to upgrade to the latest version for the Pro ecosystem.";

    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_APP_NEED_UPDATE =>
        $"{App.ProductName} is out of date. Please update the app to continue using.";
}
