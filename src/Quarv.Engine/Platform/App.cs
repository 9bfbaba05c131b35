namespace Quarv.Engine;

/// <summary>The running application: its identity, readable from any thread, and its pause, focus and quit.</summary>
public static class App
{
    /// <summary>What the application was started with.</summary>
    public static AppSettings Settings { get; internal set; } = new();

    /// <summary>The host the program believes it runs on.</summary>
    public static HostPlatform Platform => Settings.Platform;

    /// <summary>Whether it runs in the editor, where no service answers.</summary>
    public static bool IsEditor => Platform == HostPlatform.Editor;

    /// <summary>Whether it runs on an Android host.</summary>
    public static bool IsAndroid => Platform == HostPlatform.Android;

    /// <summary>Whether it runs on an iPhone.</summary>
    public static bool IsIPhone => Platform == HostPlatform.IPhone;

    /// <summary>Whether this is a debug build.</summary>
    public static bool IsDebug => Settings.IsDebug;

    /// <summary>The product's name, as the log shows it.</summary>
    public static string ProductName => Settings.ProductName;

    /// <summary>The application's reverse-domain id.</summary>
    public static string ApplicationId => Settings.ApplicationId;

    /// <summary>The application's version.</summary>
    public static string Version => Settings.Version;

    /// <summary>Where preferences, stores and the log live.</summary>
    public static string DataFolder => Settings.DataFolder;

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the application is paused, such as when minimised.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Whether the application has the input focus.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether a quit was asked for.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For the host. Pausing also takes the focus, and resuming gives it back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        if (paused)
            SetFocus(false);
        IsPaused = paused;
        Scenes.Broadcast(paused ? Notice.Paused : Notice.Resumed);
        if (!paused)
            SetFocus(true);
    }

    /// <summary>For the host.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Scenes.Broadcast(focused ? Notice.FocusGained : Notice.FocusLost);
    }
}
