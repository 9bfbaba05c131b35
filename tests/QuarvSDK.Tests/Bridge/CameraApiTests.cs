using Quarv.Engine.Desktop;

namespace QuarvSDK.Tests;

public sealed class CameraApiTests : BridgeTest
{
    private readonly Picture screen = new SceneObject("Preview").Add<Picture>();

    public CameraApiTests()
    {
        Texture.Codec = new SkiaImageCodec();
        Bind();
        Camera.registerCallbackCameraCallback();
        Camera.registerCallbackCaptureCallback();
        Camera.BindTextureToCamera(screen);
        Camera.startPreview();
        Assert.Equal(["onCameraPreviewStart()"], Hear());
    }

    private static string Video => Camera.getDefaultStoragePath(Camera.MEDIA_TYPE_VIDEO) + "clip";

    [Fact]
    public void The_preview_moves_and_a_new_binding_ends_it()
    {
        var frames = new List<byte[]>();
        new SceneObject("Dispatcher").Add<QuarvLifecycle>().Owner.Add<MainThreadDispatcher>();
        QuarvCameraAPI.CameraFrameCallback.onCameraPreviewFrame = (texture, _, _) => frames.Add(texture.Pixels.ToArray());
        Camera.registerCallbackCameraFrameCallback();
        for (var i = 0; i < 2; i++)
        {
            Camera.UpdateSurfaceTexture();
            Engine.Run(0.5);
        }

        Assert.Equal(640 * 360 * 4, frames[0].Length);
        Assert.False(frames[0].SequenceEqual(frames[1]));

        var handedOut = Camera.getCamTexture();
        Assert.False(Camera.BindTextureToCamera(null));
        Assert.Same(handedOut, Camera.getCamTexture());
        Assert.True(Camera.BindTextureToCamera(screen));
        Assert.Equal(["onCameraPreviewStop()"], Hear());
        Assert.NotSame(handedOut, Camera.getCamTexture());
    }

    [Fact]
    public void A_photo_is_a_file_of_the_chosen_size_and_never_replaces_an_earlier_one()
    {
        var path = Camera.getDefaultStoragePath(Camera.MEDIA_TYPE_PHOTO) + "photo";
        Assert.True(Camera.setCaptureResolution(Camera.getCaptureResolutions()[0]));

        Camera.captureImage(path);
        Camera.captureImage(path);

        Assert.Equal([$"onImageCapture({path}.jpg)", $"onImageCapture({path}-2.jpg)"], Hear());
        var photo = Texture.Decode(File.ReadAllBytes(path + ".jpg"))!;
        Assert.Equal((640, 360), (photo.Width, photo.Height));

        Camera.captureImage(Path.Combine(path + ".jpg", "not a folder"));
        Assert.Equal([$"onCameraError({Camera.ERROR_CAMERA_CAPTURE_PHOTO})"], Hear());
    }

    [Fact]
    public void A_recording_reports_each_state_and_leaves_a_file()
    {
        Camera.startRecording(Video);
        Engine.Run(0.5);
        Camera.pauseRecording();
        Camera.resumeRecording();
        Camera.stopRecording();

        Assert.Equal(Enumerable.Range(20, 5).Select(state => $"onVideoRecord({Video}.mjpeg, {state})"), Hear());
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Video + ".mjpeg")));
    }

    // Numbers are seconds that pass; each script ends with exactly 1201 of them recorded.
    [Theory]
    [InlineData("start 1201")]
    [InlineData("start 600 pause 100 resume 300 pause 100 resume 301")]
    [InlineData("start 1201 pause 5000 resume")]
    [InlineData("start 600 resume 601")]
    [InlineData("start 600 pause 50 pause 50 resume 601")]
    [InlineData("start 600 start 601")]
    [InlineData("start 10 pause 10 lose start 1201")]
    public void The_limit_counts_recorded_seconds_only(string script)
    {
        foreach (var step in script.Split(' '))
        {
            Action act = step switch
            {
                "start" => () => Camera.startRecording(Video),
                "pause" => () => Camera.pauseRecording(),
                "resume" => () => Camera.resumeRecording(),
                "lose" => () => Service.Camera.stopRecording(),
                _ => () => Engine.Time.Advance(int.Parse(step)),
            };
            act();
            Assert.False(Camera.IsRecordingTimeOver());
        }

        Engine.Time.Advance(1);

        Assert.Equal((true, false, false), (Camera.IsRecordingTimeOver(), Camera.isRecording(), Camera.IsRecordingTimeOver()));
    }
}
