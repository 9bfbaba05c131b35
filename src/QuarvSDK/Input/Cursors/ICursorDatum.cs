namespace QuarvSDK.InputModule;

/// <summary>A cursor's look in one state.</summary>
public interface ICursorDatum
{
    CursorStateEnum CursorState { get; }
}
