namespace QuarvSDK.UI;

/// <summary>Draws while there is no rig, so that the user learns why when the service that builds it is missing.</summary>
internal sealed class StandbyCamera : Component
{
    private readonly Camera camera = new()
    {
        Enabled = false,
        FieldOfView = 50,
        ClearMode = ClearMode.SolidColor,
        BackgroundColor = Palette.BackdropDark,
    };

    protected override void OnWake() => Owner.Add(camera);

    protected override void OnFrameEnd() => camera.Enabled = Camera.Main is null;
}
