namespace QuarvSDK;

/// <summary>The texts of the SDK's error dialogs; CU is a control-unit host, SM a smartphone, CA the companion app.</summary>
public static class QuarvErrorConstants
{
    /// <summary>The title when the companion app is missing.</summary>
    public const string ERROR_TITLE_COMPANION_APP_NOT_INSATLLED = "Companion App Not Installed";
    /// <summary>The title when the service does not answer.</summary>
    public const string ERROR_TITLE_SERVICE_NOT_RESPONDING = "Service Not Responding";
    /// <summary>The message when the service does not answer.</summary>
    public const string ERROR_BODY_SERVICE_NOT_RESPONDING = "ZuvoGlass service not responding! Please restart application";
    /// <summary>The title when the service is older than the SDK needs.</summary>
    public const string ERROR_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Backward Compatibility Fail";
    /// <summary>The message when the companion app is older than the SDK needs.</summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED = "Companion App need to be updated for using this application";
    /// <summary>The title when the user is not logged in.</summary>
    public const string ERROR_TITLE_LOGIN_FAILED = "Login failed!";
    /// <summary>The message when the user is not logged in.</summary>
    public const string ERROR_BODY_LOGIN_FAILED = "Please login from companion app";
    /// <summary>The newer title when the service is older than the SDK needs.</summary>
    public const string ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED = "Update Required";
    /// <summary>The message when the program runs only on the Pro glasses.</summary>
    public const string ERROR_NON_COMPATIBLE_PRO = "This app is only compatible with \n ZuvoGlass Pro";
    /// <summary>The message when the program runs only on the Lite glasses.</summary>
    public const string ERROR_NON_COMPATIBLE_LITE = "This app is only compatible with \n ZuvoGlass Lite";

    /// <summary>The message when the companion app is missing.</summary>
    public const string ERROR_BODY_COMPANION_APP_NOT_INSATLLED =
        "Webpage will open on your smartphone within 5 sec to install companion app";

    /// <summary>The message when the compute unit's system is out of date.</summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE =
        "Your OS is out of date. Please update to continue using this app";

    /// <summary>The message when the companion app on the phone is out of date.</summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE =
        "Your App is out of date. Please update the app to continue using.";

    /// <summary>The message when the home app on the phone is out of date.</summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZUVOGLASS_HOME_APP_NEED_UPDATE =
        "Your ZuvoGlass Home App is outdated. To update the ZuvoGlass Home App, kill and restart the App.";

    /// <summary>The message when the home app on the compute unit is out of date.</summary>
    public const string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZUVOGLASS_HOME_APP_NEED_UPDATE =
        "Your ZuvoGlass Home App is outdated. To update the ZuvoGlass Home App, " +
        "Restart the ZuvoGlass App after disconnecting the ZuvoGlass from your CU.";

    /// <summary>The message, with the product's name, when the program on the compute unit is out of date.</summary>
    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_APP_NEED_UPDATE =>
        $"{App.ProductName} is out of date. Please visit the Ostrel App Store to upgrade to the latest version for the Pro ecosystem.";

    /// <summary>The message, with the product's name, when the program on the phone is out of date.</summary>
    public static string ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_APP_NEED_UPDATE =>
        $"{App.ProductName} is out of date. Please update the app to continue using.";
}
