namespace Quarv.Engine;

/// <summary>The kind of machine that the application believes it runs on.</summary>
public enum HostPlatform
{
    /// <summary>An Android host, where the SDK calls the service through the Java bridge.</summary>
    Android,
    /// <summary>An iPhone, where simulated APIs stand in for the service.</summary>
    IPhone,
    /// <summary>The editor, where no service answers and every API gives its default.</summary>
    Editor,
}
