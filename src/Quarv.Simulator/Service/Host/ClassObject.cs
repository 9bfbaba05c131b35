namespace Quarv.Simulator.Service;

/// <summary>A class as a value, for checked casts.</summary>
[JavaName("java.lang.Class")]
internal sealed class ClassObject(Type type) : JavaObject
{
    public static ClassObject forName(string name) => new(JavaRuntime.Host?.FindClass(name) ?? throw new TypeLoadException(name));

    public JavaObject cast(JavaObject source) =>
        type.IsInstanceOfType(source) ? source : throw new InvalidCastException($"{source.Class.Name} is no {type.Name}.");
}
