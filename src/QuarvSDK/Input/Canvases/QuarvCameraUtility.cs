namespace QuarvSDK.InputModule;

/// <summary>The camera of the user's head, looked up once for as long as it exists.</summary>
public static class QuarvCameraUtility
{
    /// <summary>The rig's head object as last looked up.</summary>
    public static SceneObject? Head;

    private static Camera? cachedCamera;

    /// <summary>Null until the rig has a head.</summary>
    public static Camera? Main
    {
        get
        {
            if (cachedCamera.OrNull() is { } camera)
                return camera;

            Head = QuarvRigManager.Instance?.GetHeadObject();
            return Refresh(Head.OrNull()?.Get<Camera>());
        }
    }

    /// <summary>Makes a camera the main one, or keeps the one there is when it is null or destroyed; answers the main camera.</summary>
    public static Camera? Refresh(Camera? newMain) => cachedCamera = newMain.OrNull() ?? cachedCamera.OrNull();
}
