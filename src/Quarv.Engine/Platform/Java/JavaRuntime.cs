namespace Quarv.Engine;

/// <summary>The process's one connection to a Java host; without a host every class answers defaults.</summary>
public static class JavaRuntime
{
    /// <summary>The class whose static field "currentActivity" holds the activity that the engine runs in.</summary>
    public const string PlayerClass = "quarv.engine.Player";

    /// <summary>The host runtime that calls go to; null in the editor, where every call answers its default.</summary>
    public static IJavaHost? Host { get; set; }

    /// <summary>Raised before each method call, in either direction, on the calling thread.</summary>
    public static event Action<JavaCall>? Calling;

    internal static void Announce(JavaObject target, string method, ReadOnlySpan<object?> arguments) =>
        Calling?.Invoke(new JavaCall(target, method, arguments.ToArray()));
}
