using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

/// <summary>The API classes over a stepped service, with no manager between them; every callback and Java call is written down.</summary>
public abstract class BridgeTest : IDisposable
{
    protected static readonly Type[] ApiTypes =
    [
        .. typeof(QuarvConstant).Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == typeof(ServiceApi<>).Name && type.Name != "QuarvAnalyticsAPI"),
    ];

    private readonly ConcurrentQueue<string> heard = new();

    protected BridgeTest()
    {
        Service = HeadsetService.Start(new ServiceOptions { Stepped = true });
        JavaRuntime.Calling += Calls.Enqueue;
        foreach (var action in ApiTypes.SelectMany(api => api.GetNestedTypes()).SelectMany(callbacks => callbacks.GetFields()))
            action.SetValue(null, Recorder(action));
    }

    protected static JavaObject Activity => QuarvConstant.CurrentActivity!;
    protected static QuarvCameraAPI Camera => QuarvCameraAPI.Instance;
    protected static QuarvScreenCastAPI Cast => QuarvScreenCastAPI.Instance;
    protected static QuarvDeviceAPI Device => QuarvDeviceAPI.Instance;
    protected static QuarvDisplayAPI Display => QuarvDisplayAPI.Instance;
    protected static QuarvInteractionAPI Interaction => QuarvInteractionAPI.Instance;
    protected static QuarvTrackingAPI Tracking => QuarvTrackingAPI.Instance;
    protected static QuarvVoiceAPI Voice => QuarvVoiceAPI.Instance;

    protected EngineHarness Engine { get; } = new();

    protected HeadsetService Service { get; }

    protected ConcurrentQueue<JavaCall> Calls { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static object InstanceOf(Type api) => api.GetProperty("Instance")!.GetValue(null)!;

    protected static IEnumerable<MethodInfo> OperationsOf(Type api) =>
        api.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(method => method.IsAbstract);

    protected static bool IsBinding(MethodInfo operation) =>
        operation.Name.StartsWith("get", StringComparison.OrdinalIgnoreCase) && operation.GetParameters() is [{ Name: "activity" }];

    protected static void Bind()
    {
        foreach (var api in ApiTypes)
            OperationsOf(api).SingleOrDefault(IsBinding)?.Invoke(InstanceOf(api), [Activity]);
    }

    /// <summary>The callbacks that arrive within so many seconds, without their time stamps.</summary>
    protected string[] Hear(double seconds = 0.1)
    {
        Engine.Run(seconds);
        var all = heard.ToArray();
        heard.Clear();
        return all;
    }

    /// <summary>The methods that the action calls on the service's objects.</summary>
    protected string[] CallsOf(Action action)
    {
        Calls.Clear();
        action();
        return [.. Calls.Where(call => call.Target is ServiceArea).Select(call => call.Method)];
    }

    private Delegate Recorder(FieldInfo action)
    {
        var parameters = action.FieldType.GenericTypeArguments.Select(type => Expression.Parameter(type)).ToArray();
        var arguments = parameters.Where(each => each.Type != typeof(long)).Select(each => Expression.Convert(each, typeof(object)));
        Action<object?[]> write = values => heard.Enqueue($"{action.Name}({string.Join(", ", values.Select(Describe))})");
        var body = Expression.Invoke(Expression.Constant(write), Expression.NewArrayInit(typeof(object), arguments));
        return Expression.Lambda(action.FieldType, body, parameters).Compile();
    }

    private static string? Describe(object? value) => value switch
    {
        QuarvScreenCastBackground background => background.type,
        List<QuarvScreenCastBackground> list => string.Join("+", list.Select(Describe)),
        _ => value?.ToString(),
    };
}
