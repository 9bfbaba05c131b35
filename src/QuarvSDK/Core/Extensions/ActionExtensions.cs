namespace QuarvSDK;

/// <summary>Raises actions that may have no subscriber.</summary>
public static class ActionExtensions
{
    /// <summary>Invokes the action, if there is one.</summary>
    public static void RaiseEvent(this Action? action) => action?.Invoke();

    /// <summary>Invokes the action with its argument, if there is one.</summary>
    public static void RaiseEvent<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    /// <summary>Invokes the action with its arguments, if there is one.</summary>
    public static void RaiseEvent<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    /// <summary>Invokes the action with its arguments, if there is one.</summary>
    public static void RaiseEvent<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    /// <summary>Invokes the action with its arguments, if there is one.</summary>
    public static void RaiseEvent<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);
}
