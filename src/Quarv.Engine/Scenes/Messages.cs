using System.Reflection;

namespace Quarv.Engine;

/// <summary>Calls methods by name, for listeners that are known only by target and method name.</summary>
public static class Messages
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Animators send a message at the end of every transition.
    [SurvivesReset]
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> Methods = [];

    /// <summary>
    /// Calls the named method, private or not, on every component of an active object. A method without a parameter is called without
    /// the argument. Answers whether any component had one.
    /// </summary>
    public static bool Send(this SceneObject target, string methodName, object? argument = null)
    {
        if (!target.ActiveInScene)
            return false;

        var received = false;
        foreach (var component in target.Components)
        {
            var key = (component.GetType(), methodName, argument?.GetType());
            if (!Methods.TryGetValue(key, out var method))
                Methods[key] = method = MethodFor(component.GetType(), methodName, argument);
            if (method is null || component.IsDestroyed)
                continue;

            received = true;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(
                static call => call.method.Invoke(call.component, BindingFlags.DoNotWrapExceptions, null, call.arguments, null),
                (method, component, arguments), component, methodName);
        }

        return received;
    }

    private static MethodInfo? MethodFor(Type? type, string name, object? argument)
    {
        if (type is null)
            return null;

        var named = Array.FindAll(type.GetMethods(Declared), method => method.Name == name && !method.IsGenericMethod);
        return Array.Find(named, method => method.GetParameters() is [var only] && Accepts(only.ParameterType, argument))
            ?? Array.Find(named, method => method.GetParameters().Length == 0)
            ?? MethodFor(type.BaseType, name, argument);
    }

    private static bool Accepts(Type parameter, object? argument) =>
        argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);
}
