using System.Collections.Immutable;
using System.Reflection;

namespace Quarv.Simulator.Service;

/// <summary>One API object of the service, with the callbacks that were registered on it.</summary>
/// <param name="interfaces">The callback interfaces it accepts, by their names within its own Java package.</param>
/// <param name="service">The service it belongs to.</param>
public abstract class ServiceArea(HeadsetService service, params string[] interfaces) : JavaObject
{
    private ImmutableArray<JavaListener> listeners = [];

    /// <summary>The registered listeners.</summary>
    public IReadOnlyList<JavaListener> Listeners => listeners;

    /// <summary>This area's error codes by name, for choosing one to fail with.</summary>
    public IReadOnlyDictionary<string, int> Errors => field ??= GetType().GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(constant => constant.Name.Contains("ERROR_") && constant.FieldType == typeof(int))
        .ToDictionary(constant => constant.Name, constant => (int)constant.GetValue(null)!);

    /// <summary>The service it belongs to.</summary>
    protected HeadsetService Service => service;

    /// <summary>Adds a listener; adding it again does nothing.</summary>
    public void registerCallback(JavaListener listener)
    {
        var package = Class.Name[..(Class.Name.LastIndexOf('.') + 1)];
        var name = interfaces.FirstOrDefault(name => package + name == listener.InterfaceName)
            ?? throw new ArgumentException($"{Class.Name} takes no {listener.InterfaceName}.", nameof(listener));

        ImmutableInterlocked.Update(ref listeners, all => all.Contains(listener) ? all : all.Add(listener));
        OnRegistered(name);
    }

    /// <summary>Removes a listener.</summary>
    public void unregisterCallback(JavaListener listener) => ImmutableInterlocked.Update(ref listeners, all => all.Remove(listener));

    /// <summary>Whether a listener is registered.</summary>
    public bool isCallbackRegistered(JavaListener listener) => listeners.Contains(listener);

    /// <summary>The service has died: it forgets its callbacks and whatever it was doing.</summary>
    internal virtual void Die() => listeners = [];

    internal bool IsHeard(string @interface)
    {
        foreach (var listener in listeners)
        {
            if (Implements(listener, @interface))
                return true;
        }

        return false;
    }

    /// <summary>Calls back later, on the service's thread, whoever is registered by then.</summary>
    internal void Tell(string @interface, string method, params object?[] arguments) =>
        service.Thread.Post(() => TellNow(@interface, method, arguments));

    internal void TellNow(string @interface, string method, params ReadOnlySpan<object?> arguments)
    {
        foreach (var listener in listeners)
        {
            if (Implements(listener, @interface))
                listener.Call(method, arguments);
        }
    }

    private protected virtual void OnRegistered(string @interface)
    {
    }

    private static bool Implements(JavaListener listener, string @interface) =>
        listener.InterfaceName.AsSpan(listener.InterfaceName.LastIndexOf('.') + 1).SequenceEqual(@interface);
}
