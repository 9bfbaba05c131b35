namespace Quarv.Engine;

/// <summary>A Java class: its calls and fields are the static ones, and it makes new objects.</summary>
/// <remarks>The name is looked up at each use, so a handle may be made before there is a host.</remarks>
public sealed class JavaClass : JavaObject
{
    private readonly JavaMembers? known;

    /// <summary>A class of the host runtime by its full name; nested classes after "$".</summary>
    public JavaClass(string name) => Name = name;

    internal JavaClass(JavaMembers members) : this(members.ClassName) => known = members;

    /// <summary>The full name of the class.</summary>
    public string Name { get; }

    /// <summary>Runs the constructor that fits the arguments; null without a host.</summary>
    public JavaObject? New(params ReadOnlySpan<object?> arguments) => (JavaObject?)Resolve()?.Construct(arguments);

    private protected override object? Dispatch(string method, ReadOnlySpan<object?> arguments)
    {
        if (Resolve() is not { } members)
            return null;

        JavaRuntime.Announce(this, method, arguments);
        return members.Invoke(null, method, arguments);
    }

    private protected override object? Read(string field) => Resolve()?.Read(null, field);

    private JavaMembers? Resolve()
    {
        if (known is not null || JavaRuntime.Host is not { } host)
            return known;

        return JavaMembers.Of(host.FindClass(Name) ?? throw new TypeLoadException($"The Java host has no class {Name}."));
    }
}
