namespace Quarv.Engine;

/// <summary>The copy buffer: the system's once a window has connected it, else a private one.</summary>
public static class Clipboard
{
    private static string own = "";
    private static Func<string?>? read;
    private static Action<string>? write;

    /// <summary>The text on the clipboard; the system's when one is connected.</summary>
    public static string Text
    {
        get => read == null ? own : read() ?? "";
        set
        {
            own = value;
            write?.Invoke(value);
        }
    }

    /// <summary>Uses the system's clipboard through these two functions.</summary>
    public static void Connect(Func<string?> readSystem, Action<string> writeSystem) => (read, write) = (readSystem, writeSystem);

    /// <summary>Keeps the clipboard within the process again.</summary>
    public static void Disconnect() => (read, write) = (null, null);
}
