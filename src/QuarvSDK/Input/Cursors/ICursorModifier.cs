namespace QuarvSDK.InputModule;

/// <summary>Has a say in the cursor while its object is focused.</summary>
public interface ICursorModifier
{
    /// <summary>Despite the name, true asks to hide the cursor.</summary>
    bool GetCursorVisibility();

    Vec3 GetModifiedPosition(ICursor cursor);

    Quat GetModifiedRotation(ICursor cursor);

    Vec3 GetModifiedScale(ICursor cursor);

    void GetModifiedTransform(ICursor cursor, out Vec3 position, out Quat rotation, out Vec3 scale);

    CursorStateEnum GetModifiedCursorStateEnum();
}
