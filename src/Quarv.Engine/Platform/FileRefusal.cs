namespace Quarv.Engine;

/// <summary>Why <see cref="PlainFile"/> would not read or write a file.</summary>
public enum FileRefusal
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>A folder, a pipe, a device, a socket or a link that leads nowhere is there.</summary>
    NotPlain,

    /// <summary>It holds more than its reader may take.</summary>
    TooLarge,

    /// <summary>It really lies outside the folder it has to be in, once links are followed.</summary>
    Outside,
}
