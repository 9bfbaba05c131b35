namespace QuarvSDK.InputModule;

/// <summary>Snaps, offsets, turns or hides the cursor while its object is focused.</summary>
public class QuarvCursorModifier : Component, ICursorModifier
{
    /// <summary>Transform for which this cursor modifier applies its various properties.</summary>
    public SceneObject HostTransform = null!;

    /// <summary>How far the cursor is moved over the object.</summary>
    public Vec3 CursorOffset;

    /// <summary>Direction of the cursor offset.</summary>
    public Vec3 CursorNormal;

    /// <summary>Scale of the cursor when looking at this object.</summary>
    public Vec3 CursorScaleOffset = Vec3.One;

    /// <summary>Should the cursor snap to the object.</summary>
    public bool SnapToCenter;

    /// <summary>Faces the cursor back along the pointer's ray instead of along <see cref="CursorNormal"/>.</summary>
    public bool UseGazeBasedNormal;

    /// <summary>Should the cursor be hiding when this object is focused.</summary>
    public bool HideCursorOnFocus;

    /// <summary>Cursor animation parameters to set when this object is focused. Leave empty for none.</summary>
    public AnimatorParameter[]? CursorParameters;

    /// <summary>Whether the cursor hides over the object.</summary>
    public bool GetCursorVisibility() => HideCursorOnFocus;

    /// <summary>Where the cursor should be over the object.</summary>
    public Vec3 GetModifiedPosition(ICursor cursor)
    {
        var focus = QuarvPointerManager.Instance?.GetFocusDetails(cursor.Pointer)?.Point ?? cursor.Position;
        return (SnapToCenter ? HostTransform.Position : focus) + HostTransform.LocalToWorld.Vector(CursorOffset);
    }

    /// <summary>How the cursor should be turned over the object.</summary>
    public Quat GetModifiedRotation(ICursor cursor)
    {
        var forward = UseGazeBasedNormal ? -cursor.Pointer?.Rays[^1].Direction ?? Vec3.Zero : HostTransform.Rotation * CursorNormal;
        return forward.Length > 0 ? Quat.Facing(forward) : cursor.Rotation;
    }

    /// <summary>The cursor's scale over the object.</summary>
    public Vec3 GetModifiedScale(ICursor cursor) => CursorScaleOffset;

    /// <summary>The cursor's position, turn and scale over the object.</summary>
    public void GetModifiedTransform(ICursor cursor, out Vec3 position, out Quat rotation, out Vec3 scale) =>
        (position, rotation, scale) = (GetModifiedPosition(cursor), GetModifiedRotation(cursor), GetModifiedScale(cursor));

    /// <summary>None: the cursor keeps its state.</summary>
    public CursorStateEnum GetModifiedCursorStateEnum() => CursorStateEnum.None;

    /// <inheritdoc/>
    protected override void OnWake() => HostTransform ??= Owner;
}
