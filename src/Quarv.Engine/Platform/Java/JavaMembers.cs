/*
 * Reaches the public members of a .NET type by name at run time, which is how JavaObject and
 * JavaClass turn a string and some arguments into a real call. Callers get the instance for a type
 * from Of, then use Invoke, Construct or Read. Each name is searched by reflection on first use
 * and the result kept, even when nothing was found, in concurrent dictionaries because calls may
 * come from several threads. Invoke and Construct share Choose, which takes the first overload
 * that accepts the arguments and throws when none does.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarv.Engine;

/// <summary>The public methods, constructors and fields of one type, each looked up once.</summary>
internal sealed class JavaMembers
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;
    /// <summary>
    /// The runtime's own name for instance constructors, so they go through the same search and
    /// cache as methods.
    /// </summary>
    private const string Constructor = ".ctor";

    [SurvivesReset]
    private static readonly ConcurrentDictionary<Type, JavaMembers> ByType = new();

    private readonly Type type;
    private readonly ConcurrentDictionary<string, Overload[]> methods = new();
    private readonly ConcurrentDictionary<string, MemberInfo?> fields = new();

    private JavaMembers(Type type)
    {
        this.type = type;
        // The attribute is not inherited, so a subclass without its own goes by its short type
        // name, without the namespace.
        ClassName = type.GetCustomAttribute<JavaNameAttribute>()?.Name ?? type.Name;
    }

    public string ClassName { get; }

    public static JavaMembers Of(Type type) => ByType.GetOrAdd(type, static type => new JavaMembers(type));

    /// <summary>Calls an instance method, or a static one when <paramref name="target"/> is null.</summary>
    public object? Invoke(object? target, string name, ReadOnlySpan<object?> arguments) =>
        Choose(name, isStatic: target is null, arguments).Invoke(target, arguments);

    public object? Construct(ReadOnlySpan<object?> arguments) => Choose(Constructor, isStatic: false, arguments).Invoke(null, arguments);

    /// <summary>
    /// An instance member read with a null target falls through to the same exception as a missing
    /// one.
    /// </summary>
    public object? Read(object? target, string name) =>
        fields.GetOrAdd(name, FindField, type) switch
        {
            FieldInfo field when field.IsStatic || target is not null => field.GetValue(target),
            PropertyInfo { GetMethod: { } getter } when getter.IsStatic || target is not null =>
                getter.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null),
            _ => throw new MissingFieldException($"{ClassName} has no field {name}."),
        };

    /// <summary>
    /// Where several overloads fit, as a null does for both a string and an object parameter, the
    /// order reflection lists them in decides.
    /// </summary>
    private Overload Choose(string name, bool isStatic, ReadOnlySpan<object?> arguments)
    {
        foreach (var overload in methods.GetOrAdd(name, FindOverloads, type))
        {
            if (overload.IsStatic == isStatic && overload.Accepts(arguments))
                return overload;
        }

        var given = string.Join(", ", arguments.ToArray().Select(argument => argument?.GetType().Name ?? "null"));
        throw new MissingMethodException($"{ClassName} has no {(isStatic ? "static " : "")}method {name}({given}).");
    }

    private static MemberInfo? FindField(string name, Type type) =>
        (MemberInfo?)type.GetField(name, Visible) ?? type.GetProperty(name, Visible);

    private static Overload[] FindOverloads(string name, Type type) =>
        [.. type.GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Visible).Select(member => new Overload((MethodBase)member))];

    private sealed class Overload(MethodBase member)
    {
        private readonly Type[] parameters = [.. member.GetParameters().Select(parameter => parameter.ParameterType)];
        private readonly MethodInvoker? method = member is MethodInfo ? MethodInvoker.Create(member) : null;

        public bool IsStatic { get; } = member.IsStatic;

        // As in Java's own look-up by signature, a number never widens: an int does not fit a long.
        public bool Accepts(ReadOnlySpan<object?> arguments)
        {
            if (arguments.Length != parameters.Length)
                return false;

            for (var i = 0; i < parameters.Length; i++)
            {
                // A null fits reference types only; even an int? parameter refuses it, being a
                // value type.
                if (arguments[i] is null ? parameters[i].IsValueType : !parameters[i].IsInstanceOfType(arguments[i]))
                    return false;
            }

            return true;
        }

        /// <summary>
        /// Constructors have no invoker, so their arm must come first; the later arms rely on
        /// method being set.
        /// </summary>
        public object? Invoke(object? target, ReadOnlySpan<object?> arguments) => (method, arguments.Length) switch
        {
            (null, _) => ((ConstructorInfo)member).Invoke(BindingFlags.DoNotWrapExceptions, null, arguments.ToArray(), null),
            (_, 0) => method.Invoke(target),
            (_, 1) => method.Invoke(target, arguments[0]),
            (_, 2) => method.Invoke(target, arguments[0], arguments[1]),
            _ => method.Invoke(target, arguments.ToArray().AsSpan()),
        };
    }
}
