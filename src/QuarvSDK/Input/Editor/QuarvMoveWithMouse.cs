namespace QuarvSDK.InputModule;

/// <summary>In the editor, aims the controller on its object at the mouse, by reporting poses as the service would.</summary>
public class QuarvMoveWithMouse : Component
{
    /// <summary>Degrees above the mouse.</summary>
    public float xRotationOffset = 20;

    /// <summary>Degrees to the left of the mouse.</summary>
    public float yRotationOffset;

    /// <summary>How far along the camera's ray the aim crosses it; only at that depth is the cursor right under the mouse.</summary>
    public float distance = 100;

    private readonly float[] rotation = new float[4];
    private readonly float[] position = new float[3];
    private SceneObject? origin;

    /// <inheritdoc/>
    protected override void OnStarted() => origin = Get<QuarvControllerInputSource>()?.Rayorigin;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!App.IsEditor || !origin.Exists() || QuarvCameraUtility.Main is not { } camera)
            return;

        var look = Quat.Facing(camera.ScreenRay(Mouse.Position).At(distance) - origin.Position).Angles;

        // The service's convention: yaw is the third angle, and both have the opposite sign.
        var pose = Quat.Euler(xRotationOffset - look.X, 0, yRotationOffset - look.Y);
        (rotation[0], rotation[1], rotation[2], rotation[3]) = (pose.X, pose.Y, pose.Z, pose.W);
        (position[0], position[1], position[2]) = Owner.Position;
        QuarvInteractionAPI.ControllerInteractionCallback.onPoseChange?.Invoke(0, rotation, position, long.MaxValue);
    }
}
