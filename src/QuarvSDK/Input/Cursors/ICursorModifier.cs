namespace QuarvSDK.InputModule;

/// <summary>Has a say in the cursor while its object is focused.</summary>
public interface ICursorModifier
{
    /// <summary>Despite the name, true asks to hide the cursor.</summary>
    bool GetCursorVisibility();

    /// <summary>Where the cursor should be over this object.</summary>
    Vec3 GetModifiedPosition(ICursor cursor);

    /// <summary>How the cursor should be turned over this object.</summary>
    Quat GetModifiedRotation(ICursor cursor);

    /// <summary>The cursor's scale over this object.</summary>
    Vec3 GetModifiedScale(ICursor cursor);

    /// <summary>The cursor's position, turn and scale over this object.</summary>
    void GetModifiedTransform(ICursor cursor, out Vec3 position, out Quat rotation, out Vec3 scale);

    /// <summary>The cursor state over this object, or None to leave it.</summary>
    CursorStateEnum GetModifiedCursorStateEnum();
}
