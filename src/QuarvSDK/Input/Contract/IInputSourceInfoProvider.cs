namespace QuarvSDK.InputModule;

/// <summary>Something that names the source of an input.</summary>
public interface IInputSourceInfoProvider
{
    /// <summary>The source, or null.</summary>
    IInputSource? InputSource { get; }

    /// <summary>Which of the source's pointers or hands.</summary>
    uint SourceId { get; }
}
