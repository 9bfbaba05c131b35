namespace QuarvSDK;

/// <summary>
/// What the two devices share that show a phone's screen through optics: always stereo, warped, at a configured brightness.
/// </summary>
public abstract class QuarvRendererWithLenses : QuarvRendererAbstract
{
    private protected const float FallbackFieldOfView = 60;

    private bool checkBrightness = true;

    private protected virtual int Brightness => Parameters.screenBrightness;

    internal override void UpdateCameraParameters()
    {
        FrameEyes(FieldOfViewOr(FallbackFieldOfView));
        ApplyLensConstants();
        ShowEyes();
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        (defaultIPD, fieldOfView) = (Rig.IPD, FieldOfViewOr(FallbackFieldOfView));
        base.OnWake();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!checkBrightness || QuarvDisplayManager.Instance is not { } display || !QuarvSDKManager.Instance.isServiceReady())
            return;
        display.SetBrightness(Brightness);
        Log.Info("Display Brightness:from callback " + display.GetDisplayBrightness());
        checkBrightness = false;
    }
}
