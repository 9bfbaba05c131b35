namespace Quarv.Engine;

/// <summary>The copy buffer: the system's once a window has connected it, else a private one.</summary>
public static class Clipboard
{
    private static string own = "";
    private static Func<string?>? read;
    private static Action<string>? write;

    public static string Text
    {
        get => read == null ? own : read() ?? "";
        set
        {
            own = value;
            write?.Invoke(value);
        }
    }

    public static void Connect(Func<string?> readSystem, Action<string> writeSystem) => (read, write) = (readSystem, writeSystem);

    public static void Disconnect() => (read, write) = (null, null);
}
