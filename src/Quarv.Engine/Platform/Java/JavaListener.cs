namespace Quarv.Engine;

/// <summary>A proxy that implements a Java callback interface with its public methods, which the host calls on its own threads.</summary>
public abstract class JavaListener(string interfaceName) : JavaObject
{
    public string InterfaceName => interfaceName;

    // The caller is another program: it must not be brought down by a fault in ours.
    private protected override object? Dispatch(string method, ReadOnlySpan<object?> arguments)
    {
        try
        {
            return base.Dispatch(method, arguments);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}, the proxy of {interfaceName}", method);
            return null;
        }
    }
}
