namespace Quarv.Engine;

/// <summary>The Java side of the bridge: whatever supplies the classes that the program asks for by name.</summary>
public interface IJavaHost
{
    /// <summary>The type that plays the named Java class (nested classes are joined with "$"), or null when there is none.</summary>
    Type? FindClass(string name);
}
