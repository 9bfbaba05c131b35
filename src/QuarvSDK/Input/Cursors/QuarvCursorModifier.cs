namespace QuarvSDK.InputModule;

/// <summary>Snaps, offsets, turns or hides the cursor while its object is focused.</summary>
public class QuarvCursorModifier : Component, ICursorModifier
{
    /// <summary>The object in whose space the settings count; its own unless set.</summary>
    public SceneObject HostTransform = null!;

    public Vec3 CursorOffset;
    public Vec3 CursorNormal;
    public Vec3 CursorScaleOffset = Vec3.One;
    public bool SnapToCenter;

    /// <summary>Faces the cursor back along the pointer's ray instead of along <see cref="CursorNormal"/>.</summary>
    public bool UseGazeBasedNormal;

    public bool HideCursorOnFocus;

    /// <summary>What an animated cursor applies instead of its own states.</summary>
    public AnimatorParameter[]? CursorParameters;

    public bool GetCursorVisibility() => HideCursorOnFocus;

    public Vec3 GetModifiedPosition(ICursor cursor)
    {
        var focus = QuarvPointerManager.Instance?.GetFocusDetails(cursor.Pointer)?.Point ?? cursor.Position;
        return (SnapToCenter ? HostTransform.Position : focus) + HostTransform.LocalToWorld.Vector(CursorOffset);
    }

    public Quat GetModifiedRotation(ICursor cursor)
    {
        var forward = UseGazeBasedNormal ? -cursor.Pointer?.Rays[^1].Direction ?? Vec3.Zero : HostTransform.Rotation * CursorNormal;
        return forward.Length > 0 ? Quat.Facing(forward) : cursor.Rotation;
    }

    public Vec3 GetModifiedScale(ICursor cursor) => CursorScaleOffset;

    public void GetModifiedTransform(ICursor cursor, out Vec3 position, out Quat rotation, out Vec3 scale) =>
        (position, rotation, scale) = (GetModifiedPosition(cursor), GetModifiedRotation(cursor), GetModifiedScale(cursor));

    public CursorStateEnum GetModifiedCursorStateEnum() => CursorStateEnum.None;

    protected override void OnWake() => HostTransform ??= Owner;
}
