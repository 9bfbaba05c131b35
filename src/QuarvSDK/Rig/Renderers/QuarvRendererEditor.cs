/*
 * Builds the rig on waking, when the base class runs SetupCameras and then SetupConfiguration,
 * which needs the head and lenses made by the first. Each later frame switches the head camera
 * back on if it has stopped.
 */
namespace QuarvSDK;

/// <summary>The view in the editor: the eyes are set up as on a headset, but only the head camera draws.</summary>
public class QuarvRendererEditor : QuarvRendererAbstract
{
    /// <summary>The camera's configuration.</summary>
    public QuarvCameraConfigEditor? cameraConfigEditor;

    private bool editorView;

    /// <inheritdoc/>
    public override void SetupCameras()
    {
        cameraConfigEditor = cameraConfigEditor.OrNull() ?? Scenes.Find<QuarvCameraConfigEditor>();
        BuildCameras(RigLayout.Warped with
        {
            HeadBackground = ClearMode.Skybox,
            HeadFieldOfView = cameraConfigEditor?.fov ?? QuarvCameraConfigEditor.CardboardFov,
            KeepsSceneEyes = true,
        });
        // Fills only an empty slot, so a head camera already assigned in the configuration stays.
        if (cameraConfigEditor is { headCamera: null })
            cameraConfigEditor.headCamera = RaycastCamera;
    }

    /// <inheritdoc/>
    public override void UpdateDeviceMode(int mode)
    {
    }

    internal override void SetupConfiguration()
    {
        // Must come first, since the framing and lens constants are taken from this configuration.
        ReadConfigurationAgain();
        UpdateCameraParameters();
    }

    internal override void UpdateCameraParameters()
    {
        FrameEyes(Parameters.fieldOfView);
        ApplyLensConstants();
        RaycastCamera.Enabled = true;
        EnableEyes(false);
        ShaderInitialized = true;
    }

    internal override void UpdateEyeSeparation(float separationIndex)
    {
        // Zero leaves the eyes where they are; 0.06 puts them 0.03 to either side.
        if (separationIndex != 0)
            PlaceEyes(separationIndex);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        (editorView, fieldOfView) = (true, 20);
        Screen.Orientation = Orientation.LandscapeLeft;
        // Creates the cameras at once, so fieldOfView must already be set: new eyes start at 20
        // degrees until FrameEyes applies the configured value.
        base.OnWake();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (RaycastCamera.IsRunning != editorView)
            RaycastCamera.Enabled = editorView;
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused) => CheckDisplayMode();
}
