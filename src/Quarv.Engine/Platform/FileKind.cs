namespace Quarv.Engine;

/// <summary>What lies at a path, links followed.</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    Missing,

    /// <summary>A plain file on disk, the only kind that is read or written.</summary>
    Plain,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A pipe, a device or a socket: opening one can block for ever, and reading one may never end.</summary>
    Special,
}
