namespace Quarv.Engine;

/// <summary>An object on either side of the Java bridge, whose public members are reached by name, from any thread.</summary>
/// <remarks>A member that does not exist is an exception, and so is a result of another type than the one asked for.</remarks>
public abstract class JavaObject
{
    private JavaMembers? members;

    /// <summary>The object's class, for calling its static methods.</summary>
    public JavaClass Class => new(OwnMembers);

    private JavaMembers OwnMembers => members ??= JavaMembers.Of(GetType());

    /// <summary>Calls the method that fits the arguments and drops its result.</summary>
    public void Call(string method, params ReadOnlySpan<object?> arguments) => Dispatch(method, arguments);

    /// <summary>Calls the method that fits the arguments; another Java object comes back as a <see cref="JavaObject"/>.</summary>
    public T? Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatch(method, arguments) is { } result ? (T)result : default;

    /// <summary>Reads a field of the object, or a static field of its class.</summary>
    public T? Field<T>(string name) => Read(name) is { } value ? (T)value : default;

    private protected virtual object? Dispatch(string method, ReadOnlySpan<object?> arguments)
    {
        JavaRuntime.Announce(this, method, arguments);
        return OwnMembers.Invoke(this, method, arguments);
    }

    private protected virtual object? Read(string field) => OwnMembers.Read(this, field);
}
