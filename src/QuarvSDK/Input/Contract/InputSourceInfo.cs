namespace QuarvSDK.InputModule;

/// <summary>A source together with the id under which it raises events.</summary>
public struct InputSourceInfo(IInputSource? inputSource, uint sourceId) : IInputSourceInfoProvider
{
    public IInputSource? InputSource = inputSource;
    public uint SourceId = sourceId;

    readonly IInputSource? IInputSourceInfoProvider.InputSource => InputSource;

    readonly uint IInputSourceInfoProvider.SourceId => SourceId;

    public readonly bool Matches(IInputSourceInfoProvider? other) => other != null && Matches(other.InputSource, other.SourceId);

    public readonly bool Matches(IInputSource? otherInputSource, uint otherSourceId) =>
        ReferenceEquals(InputSource, otherInputSource) && SourceId == otherSourceId;
}
