namespace QuarvSDK.InputModule;

/// <summary>A source together with the id under which it raises events.</summary>
public struct InputSourceInfo(IInputSource? inputSource, uint sourceId) : IInputSourceInfoProvider
{
    /// <summary>The source, or null.</summary>
    public IInputSource? InputSource = inputSource;
    /// <summary>Which of the source's pointers or hands.</summary>
    public uint SourceId = sourceId;

    readonly IInputSource? IInputSourceInfoProvider.InputSource => InputSource;

    readonly uint IInputSourceInfoProvider.SourceId => SourceId;

    /// <summary>Whether the other stands for the same source and id.</summary>
    public readonly bool Matches(IInputSourceInfoProvider? other) => other != null && Matches(other.InputSource, other.SourceId);

    /// <summary>Whether this stands for that source and id.</summary>
    public readonly bool Matches(IInputSource? otherInputSource, uint otherSourceId) =>
        ReferenceEquals(InputSource, otherInputSource) && SourceId == otherSourceId;
}
