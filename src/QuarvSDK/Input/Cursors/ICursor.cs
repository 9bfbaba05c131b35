namespace QuarvSDK.InputModule;

/// <summary>The marker of a pointer, as its modifiers see it.</summary>
public interface ICursor : ISelectHandler, ISelectClickHandler, ISourceStateHandler
{
    IPointingSource? Pointer { get; }

    Vec3 Position { get; }

    Quat Rotation { get; }

    Vec3 LocalScale { get; }

    void SetVisibility(bool visible);
}
