namespace QuarvSDK;

/// <summary>The view on the glasses, and on any unknown device: side by side in 3D, one flat image from the head camera in 2D.</summary>
public class QuarvRendererZuvoGlass : QuarvRendererAbstract
{
    private bool isConnected;

    /// <summary>The display mode shown, 2D or 3D.</summary>
    public int currentDisplayMode { get; private set; } = (int)QuarvDisplayManager.DisplayMode.Mode3D;

    /// <summary>Only notes the mode; <see cref="UpdateDisplayMode"/> changes the view.</summary>
    public void SetDisplayMode(int mode) => currentDisplayMode = mode;

    /// <summary>Has the service's IPD applied again in the next frame.</summary>
    public void onConnected() => isConnected = true;

    /// <summary>Sets the eyes to the stored distance between them.</summary>
    public void SetStoredIPD() => SetEyeIPD(defaultIPD = Rig.IPD);

    /// <inheritdoc/>
    public override void SetupCameras()
    {
        BuildCameras(new RigLayout(LensGeometry.GlassesLeft, LensGeometry.GlassesRight)
        {
            HeadFieldOfView = fieldOfView,
            HeadOffset = new Vec3(0, -0.015f, -0.012f),
            KeepsSceneEyes = true,
        });
        leftRenderer.Enabled = rightRenderer.Enabled = true;
        UpdateDisplayMode(QuarvDisplayManager.DisplayMode.Mode3D);
    }

    /// <inheritdoc/>
    public override void UpdateDisplayMode(QuarvDisplayManager.DisplayMode mode)
    {
        RaycastCamera.Enabled = mode == QuarvDisplayManager.DisplayMode.Mode2D;
        EnableEyes(!RaycastCamera.Enabled);
    }

    /// <inheritdoc/>
    public override void UpdateDeviceMode(int mode)
    {
        ShowSky(mode == (int)QuarvRigManager.DeviceMode.VR);
        if (Rig.canShowARVRPopup)
            Rig.ShowDeviceModePopup(mode);
        Rig.canShowARVRPopup = false;
    }

    internal override void SetupConfiguration()
    {
        ReadConfigurationAgain();
        UpdateCameraParameters();
    }

    internal override void UpdateCameraParameters()
    {
        FrameEyes(fieldOfView);
        RaycastCamera.Enabled = false;
        SetEyeIPD(defaultIPD);
        ShowEyes();
    }

    internal override void ChangeIPD(float value) => SetEyeIPD(value);

    internal override void UpdateEyeSeparation(float separationIndex) => PlaceEyes(separationIndex);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        (defaultIPD, fieldOfView) = (Rig.IPD, FieldOfViewOr(20));
        base.OnWake();
        CheckDisplayMode();
    }

    /// <inheritdoc/>
    protected override void OnStarted() => CheckDisplayMode();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!isConnected)
            return;
        isConnected = false;
        SetStoredIPD();
    }
}
