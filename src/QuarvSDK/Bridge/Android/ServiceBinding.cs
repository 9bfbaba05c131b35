using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary>One API's hold on its Java class and object; it knows what to answer while unbound and how old services register.</summary>
/// <remarks>A method's Java name is its caller's name with a small first letter, unless another is given.</remarks>
internal sealed class ServiceBinding(string className)
{
    public const int NoGate = 0;

    // From this level on the service can tell whether a callback is registered.
    private const int StandardGate = 5;

    [SurvivesReset]
    private static readonly ConcurrentDictionary<string, string> JavaNames = new();

    public JavaClass Class { get; } = new(className);

    public JavaObject? Target { get; set; }

    public bool IsBound => Target is not null;

    public void Bind(object? activity, string getter, params ReadOnlySpan<object?> arguments)
    {
        if (activity is JavaObject host)
            Target = host.Call<JavaObject>(getter, arguments);
    }

    public T Constant<T>(string name) => Class.Field<T>(name)!;

    /// <summary>The service's answer, null included; the fallback only stands in while nothing is bound.</summary>
    public T Call<T>(T fallback, ReadOnlySpan<object?> arguments = default, [CallerMemberName] string method = "") =>
        Target is { } target ? target.Call<T>(JavaName(method), arguments)! : fallback;

    public void Send(ReadOnlySpan<object?> arguments = default, [CallerMemberName] string method = "") =>
        Target?.Call(JavaName(method), arguments);

    /// <summary>Registers a proxy once; below the <paramref name="gate"/> level true only means that the call was made.</summary>
    public bool Register(
        JavaListener proxy, int gate = StandardGate, string method = "registerCallback", Action<Registration>? notice = null) =>
        Target is { } target && Register(target, proxy, gate, method, notice);

    /// <summary>The same with any Java object that registers proxies, such as the host's activity.</summary>
    public static bool Register(
        JavaObject target, JavaListener proxy, int gate = StandardGate, string method = "registerCallback", Action<Registration>? notice = null)
    {
        var registration = gate != NoGate && QuarvBuildAPI.Instance.serviceApiLevel() < gate ? Registration.Blind
            : IsRegistered(target, proxy) ? Registration.AlreadyRegistered
            : Registration.New;

        notice?.Invoke(registration);
        if (registration != Registration.AlreadyRegistered)
            target.Call(method, proxy);
        return registration == Registration.Blind || IsRegistered(target, proxy);
    }

    public void Unregister(JavaListener proxy, string method = "unregisterCallback") => Send([proxy], method);

    public bool IsRegistered(JavaListener proxy) => Target is { } target && IsRegistered(target, proxy);

    private static bool IsRegistered(JavaObject target, JavaListener proxy) => target.Call<bool>("isCallbackRegistered", proxy);

    private static string JavaName(string member) =>
        char.IsLower(member[0]) ? member : JavaNames.GetOrAdd(member, static name => char.ToLowerInvariant(name[0]) + name[1..]);
}
