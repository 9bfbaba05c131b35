namespace QuarvSDK.InputModule;

/// <summary>A cursor's look in one state.</summary>
public interface ICursorDatum
{
    /// <summary>The cursor state that this look is for.</summary>
    CursorStateEnum CursorState { get; }
}
