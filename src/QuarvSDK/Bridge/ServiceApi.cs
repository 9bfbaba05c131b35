using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary>Base of the service's API classes: a singleton whose constants mirror the static fields of a Java class.</summary>
public abstract class ServiceApi<TSelf> : SimpleSingleton<TSelf> where TSelf : class
{
    /// <summary>The value of the service's static field of this name; the default without a service.</summary>
    protected T Constant<T>([CallerMemberName] string name = "") => ReadConstant<T>(name);

    /// <summary>Reads a constant by its Java name. Without a service it is zero, unless its property is overridden.</summary>
    protected virtual T ReadConstant<T>(string name) => default!;
}
