using System.Text.RegularExpressions;
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;

namespace QuarvSDK.Tests;

/// <summary>The headset camera through its manager: a preview bound to a picture, and a photo under the time it was taken.</summary>
public sealed partial class CameraTests
{
    [Theory]
    [InlineData(HeadsetModel.Glasses, true)]
    [InlineData(HeadsetModel.Headset, false)]
    [InlineData(HeadsetModel.Viewer, false)]
    public void Only_the_glasses_take_photos_and_the_name_tells_the_afternoon_from_the_night(HeadsetModel device, bool takes)
    {
        Picture feed = null!;
        using var app = Journey.Stage(
            () => feed = new SceneObject("Feed").Canvas("Canvas", 2).Picture(null, Color.White),
            new SimulatorOptions { Device = device });
        var camera = QuarvCameraManager.Instance!;
        var taken = new List<string>();
        QuarvCameraManager.OnImageCapture += taken.Add;

        Assert.Equal(takes, camera.BindCameraTexture(feed));
        camera.StartPreview();
        app.Wait(0.2);

        // The clock starts at nine in the morning; four hours on it is past one in the afternoon.
        app.Engine.Time.Advance(4 * 60 * 60);
        Assert.Equal(takes, camera.CaptureImage());
        app.Wait(0.5);

        Assert.Equal(takes ? 1 : 0, taken.Count);
        if (takes)
            Assert.Matches(AfternoonName(), Path.GetFileName(taken[0]));
        Assert.Equal((takes, takes), (camera.IsPreviewing, camera.IsAvailable));
    }

    [GeneratedRegex(@"^2026-01-05-13-\d\d-\d\d")]
    private static partial Regex AfternoonName();
}
