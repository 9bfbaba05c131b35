namespace Quarv.Engine;

/// <summary>The kind of machine that the application believes it runs on.</summary>
public enum HostPlatform
{
    Android,
    IPhone,
    Editor,
}
