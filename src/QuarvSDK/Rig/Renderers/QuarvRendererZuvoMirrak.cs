namespace QuarvSDK;

/// <summary>
/// The view on the earlier headset: each eye is warped and tilted for its mirror, and carries a patch that masks its edges.
/// </summary>
public class QuarvRendererZuvoMirrak : QuarvRendererWithLenses
{
    // Zero only when the configuration could not be read, which must not switch the screen off.
    private protected override int Brightness => base.Brightness == 0 ? QuarvRendererConfigZuvoMirrak.FullBrightness : base.Brightness;

    /// <summary>Brings the renderer up to date.</summary>
    public void Init() => Refresh();

    /// <summary>Sets the eyes to the stored distance between them.</summary>
    public void SetStoredIPD() => SetEyeIPD(defaultIPD = Rig.IPD);

    /// <inheritdoc/>
    public override void SetupCameras() => BuildCameras(RigLayout.Warped);

    /// <inheritdoc/>
    public override void UpdateDeviceMode(int mode) => ShowSky(mode == (int)QuarvRigManager.DeviceMode.VR);

    internal override void UpdateCameraParameters()
    {
        base.UpdateCameraParameters();
        SetEyeIPD(defaultIPD);
    }

    internal override void ChangeIPD(float value) => SetEyeIPD(value);

    private protected override void OnEyeCreated(SceneObject eye)
    {
        var patch = new SceneObject(eye.Name + "Patch", eye).At(0, 0, 0.1f);
        patch.LocalScale = new Vec3(0.206f, 0.116f, 1);
        patch.Layer = Math.Max(Layers.Find(eye.Name), Layers.Default);
        patch.Add(new MeshView { Mesh = Meshes.Quad });
        patch.Add<CreateTexturePatch>().Init();
    }
}
