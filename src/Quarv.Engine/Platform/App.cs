namespace Quarv.Engine;

/// <summary>The running application: its identity, readable from any thread, and its pause, focus and quit.</summary>
public static class App
{
    public static AppSettings Settings { get; internal set; } = new();

    public static HostPlatform Platform => Settings.Platform;

    public static bool IsEditor => Platform == HostPlatform.Editor;

    public static bool IsAndroid => Platform == HostPlatform.Android;

    public static bool IsIPhone => Platform == HostPlatform.IPhone;

    public static bool IsDebug => Settings.IsDebug;

    public static string ProductName => Settings.ProductName;

    public static string ApplicationId => Settings.ApplicationId;

    public static string Version => Settings.Version;

    public static string DataFolder => Settings.DataFolder;

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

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
