namespace Quarv.Engine;

/// <summary>Gives a host's type the full name of the Java class that it plays.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JavaNameAttribute(string name) : Attribute
{
    /// <summary>The host's name for the member.</summary>
    public string Name => name;
}
