using QuarvSDK;

namespace ScreenCasting;

// The picture behind the cast, and the still that the P key saves.
public partial class ScreenCastHandler
{
    /// <summary>The picture in the cast camera's sky; each downloaded background replaces it.</summary>
    public Texture? defaultEnvironmentModel;

    /// <summary>The number that the next captured picture's file gets.</summary>
    public int fileCounter = 10;

    private QuarvScreenCastBackground? Background;
    private Material? skyboxBg;
    private Routine? download;

    /// <summary>Sets up the picture behind the cast: none, a picture or the camera.</summary>
    public void LoadEnvironment(QuarvScreenCastBackground? bg)
    {
        if (bg?.type is null || Manager is not { } cast)
            return;

        // A slow download must not replace the background that was chosen after it.
        StopRoutine(download);
        if (bg.type == cast.BG_TYPE_NO_BACKGROUND)
            UpdateBackground(null);
        else if (bg.type == cast.BG_TYPE_BACKGROUND)
            download = StartRoutine(DownloadBackground(bg));
    }

    /// <summary>Saves what the preview camera sees as a numbered PNG file in the data folder.</summary>
    public void Capture()
    {
        if (screenCastCameraPreview.OrNull() is not { Target: { } target } camera)
            return;

        camera.Render();
        Log.Info(App.DataFolder);
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Backgrounds"));
            AtomicFile.Write(Path.Combine(folder.FullName, $"{fileCounter}.png"), target.Encode(ImageFormat.Png));
            fileCounter++;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("Screen Cast Capture : " + failure.Message);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (Keyboard.WentDown(Key.P) && Texture.Codec is not null)
            Capture();
    }

    private void GetSkyboxComponent()
    {
        if (!castCamera.Exists())
            return;
        skyboxBg = castCamera.Skybox;
        if (skyboxBg is null)
            castCamera.ClearMode = ClearMode.SolidColor;
    }

    private IEnumerable<Wait> DownloadBackground(QuarvScreenCastBackground bg)
    {
        var request = Http.Get(bg.link ?? "");
        request.LargestReply = (int)Texture.LargestFile;
        yield return request.Send();
        if (!request.Failed && Texture.Decode(request.Bytes) is { } picture)
            UpdateBackground(picture);
        else
            Log.Info(request.Error ?? "The cast's background is not a picture.");
    }

    private void UpdateBackground(Texture? picture)
    {
        defaultEnvironmentModel?.Destroy();
        defaultEnvironmentModel = picture;
        skyboxBg?.MainTexture = picture;
        castCamera.OrNull()?.ClearMode = picture is null || skyboxBg is null ? ClearMode.SolidColor : ClearMode.Skybox;
    }
}
