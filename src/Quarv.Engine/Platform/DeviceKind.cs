namespace Quarv.Engine;

/// <summary>The kind of machine the program runs on.</summary>
public enum DeviceKind
{
    /// <summary>Not known.</summary>
    Unknown,
    /// <summary>A phone or tablet.</summary>
    Handheld,
    /// <summary>A games console.</summary>
    Console,
    /// <summary>A desktop or laptop computer.</summary>
    Desktop,
}
