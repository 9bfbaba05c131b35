namespace QuarvSDK.InputModule;

/// <summary>Something that names the source of an input.</summary>
public interface IInputSourceInfoProvider
{
    IInputSource? InputSource { get; }

    uint SourceId { get; }
}
