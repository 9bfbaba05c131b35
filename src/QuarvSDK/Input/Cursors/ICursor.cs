namespace QuarvSDK.InputModule;

/// <summary>The marker of a pointer, as its modifiers see it.</summary>
public interface ICursor : ISelectHandler, ISelectClickHandler, ISourceStateHandler
{
    /// <summary>The pointer that the cursor shows.</summary>
    IPointingSource? Pointer { get; }

    /// <summary>Where the cursor is.</summary>
    Vec3 Position { get; }

    /// <summary>How the cursor is turned.</summary>
    Quat Rotation { get; }

    /// <summary>The cursor's own scale.</summary>
    Vec3 LocalScale { get; }

    /// <summary>Shows or hides the cursor.</summary>
    void SetVisibility(bool visible);
}
