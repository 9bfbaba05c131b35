namespace QuarvSDK;

/// <summary>The view on a phone in a viewer: a sky in both device modes, and barrel distortion against the lenses.</summary>
public class QuarvRendererZuvoCardboard : QuarvRendererWithLenses
{
    /// <inheritdoc/>
    public override void SetupCameras()
    {
        BuildCameras(new RigLayout(LensGeometry.Barrel, LensGeometry.Barrel)
        {
            EyeBackground = ClearMode.Skybox,
            HeadBackground = ClearMode.Skybox,
        });
        SpreadEyeImages(Parameters.sh_ipdOffset);
        Log.Info("IPD Changed to : " + eyeSeparation);
    }

    /// <inheritdoc/>
    public override void UpdateDeviceMode(int mode) =>
        ShowSky((QuarvRigManager.DeviceMode)mode is QuarvRigManager.DeviceMode.AR or QuarvRigManager.DeviceMode.VR);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        Log.Info(
            $" Device Type: QuarvRendererCardboard {Rig.Type}FOV: {fieldOfView} Device Mode {Rig.getDeviceMode()}" +
            $"Screen Brightness : {Screen.Brightness}");
    }
}
