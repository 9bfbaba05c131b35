namespace QuarvSDK.InputModule;

/// <summary>The camera of the user's head, looked up once for as long as it exists.</summary>
public static class QuarvCameraUtility
{
    private static Camera? cachedCamera;

    /// <summary>Null until the rig has a head.</summary>
    public static Camera? Main => cachedCamera.OrNull() ?? Refresh(QuarvRigManager.Instance?.GetHeadObject().OrNull()?.Get<Camera>());

    public static Camera? Refresh(Camera? newMain) => cachedCamera = newMain.OrNull() ?? cachedCamera.OrNull();
}
