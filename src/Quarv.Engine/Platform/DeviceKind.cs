namespace Quarv.Engine;

/// <summary>The kind of machine the program runs on.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
