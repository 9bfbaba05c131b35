/*
 * Lays out the camera page and ties its buttons to QuarvCameraManager. Clicks ask the manager to
 * act, and Try reports a refusal; results come back through the manager's callbacks, which update
 * the status line, the recording state and the picture. Whether the picture is active serves as
 * the page's record that it started the preview itself, which separates its own preview from a
 * cast's.
 */
using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK;
using QuarvSDK.Toolkit.UI;
using RecordState = QuarvSDK.QuarvCameraManager.VideoRecordState;

namespace Gallery;

/// <summary>The glasses' camera: its preview, a photo and a recording.</summary>
public static class CameraPage
{
    public static void Build(UiRect page)
    {
        var camera = QuarvCameraManager.Instance!;

        // The preview shows what its buttons do, so a narrow page keeps them on one card, the buttons two to a row.
        var narrow = page.IsNarrow();
        var cards = page.Cards(together: true);
        var say = page.Status(camera.IsSupported ? "Start the preview first." : "Only the glasses have a camera.");
        // The frame keeps 16:9: a page 592 wide gives 544 by 306, and a wide one stops at 768 by
        // 432.
        var width = MathF.Min(768, page.Size.X - 48);
        var (card, height) = (cards.Card(narrow ? "Camera" : "Preview"), width * 9 / 16);
        var holder = narrow ? card.Child("Frame").Height(height) : card.Grow(2.4f).Child("Frame").Grow();
        var frame = holder.Box(Palette.Well).Size(width, height).At(0, 0);
        frame.Icon(Icons.Camera, 64, Palette.Outline).At(0, 0);
        var preview = frame.Picture(null, Color.White).Named("Viewfinder").Fill().Hidden();
        // Follows the states that the manager reports, not the clicks, so the lights and the pause
        // button change only once a report arrives.
        var recording = RecordState.Stopped;

        var controls = narrow ? card : cards.Card("Camera");
        var shots = Pair();
        Share(shots.PrimaryButton("Preview", SwitchPreview, Icons.Eye).LitWhile(() => preview.Owner.Active));
        var photo = Share(shots.PrimaryButton("Take a photo", () => Try(camera.CaptureImage()), Icons.Camera));
        if (!narrow)
            controls.Heading("Video");
        var video = Pair();
        // The manager's own IsRecording decides between stopping and starting.
        var record = Share(video.PrimaryButton("Record", () => Try(camera.IsRecording ? camera.StopRecording() : camera.StartRecording()), Icons.Record)
            .LitWhile(() => recording is not (RecordState.Stopped or RecordState.Completed)));
        var pause = Share(video.PrimaryButton("Pause", SwitchPause, Icons.Pause).LitWhile(() => recording == RecordState.Paused));

        // Photos and videos are taken from a running preview; without one their buttons look and act disabled.
        QuarvUIInteractable[] fromPreview = [photo.Disabled(), record.Disabled(), pause.Disabled()];
        // Checked every frame because the preview can start or stop without a click on this page.
        page.Owner.Add(new EachFrame(() =>
        {
            var previewing = camera.IsPreviewing;
            Array.ForEach(fromPreview, button => button.interactable = previewing);
        }));
        controls.Heading("Resolution");
        controls.Reading("Preview size", () => Describe(camera.GetCurrentPreviewResolution()));
        controls.Reading("Photo size", () => Describe(camera.GetCurrentCaptureResolution()));

        // A cast can take the camera over; its preview then goes elsewhere.
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvCameraManager.OnCameraPreviewStop, () => preview.Owner.Active = false));
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvCameraManager.OnImageCapture, path => say($"Saved the photo {Path.GetFileName(path)}.")));
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvCameraManager.OnCameraError, error => say($"The camera reports {error}.")));
        // The assignment inside the message is what keeps the recording state current; without it
        // the lights and SwitchPause would stay at Stopped.
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvCameraManager.OnVideoRecord, (path, state) =>
            say($"{recording = state}: {Path.GetFileName(path)}")));
        // Leaving the page ends the preview and any recording that it started.
        page.WhenLeft(StopPreview);

        Stack Pair() => narrow ? controls.Row(spacing: 12) : controls;

        // On a narrow page the buttons of a row share its width; on a wide one they stand in the
        // card unchanged.
        T Share<T>(T button) where T : Component => narrow ? button.Width(0).Grow() : button;

        // Explains a refused request, by whether a preview is running; an accepted one is left to
        // the callbacks to report.
        void Try(bool accepted)
        {
            if (!accepted)
                say(camera.IsPreviewing ? "The camera cannot do that now." : "Start the preview first.");
        }

        void SwitchPause() => Try(recording == RecordState.Paused ? camera.ResumeRecording() : camera.PauseRecording());

        void SwitchPreview()
        {
            if (preview.Owner.Active)
            {
                StopPreview();
            }
            else if (camera.IsPreviewing)
            {
                // The camera is previewing but this page's picture is not active, so the preview
                // belongs to something else and is left alone.
                say("A cast is using the camera.");
            }
            else if (camera.BindCameraTexture(preview))
            {
                // Runs only after the texture was bound to the picture; if binding fails, the
                // picture stays hidden.
                camera.StartPreview();
                preview.Owner.Active = true;
                say("Take a photo, or record a video.");
            }
        }

        void StopPreview()
        {
            // Without this check, leaving the page would stop a preview that a cast is using.
            if (!preview.Owner.Active)
                return;
            // The recording is taken from the preview, so it ends first. The picture is not hidden
            // here but by the OnCameraPreviewStop callback above.
            camera.StopRecording();
            camera.StopPreview();
        }
    }

    /// <summary>
    /// Runs an action once a frame, for as long as the page's object gives it frames.
    /// </summary>
    private sealed class EachFrame(Action update) : Component
    {
        protected override void OnFrame() => update();
    }

    /// <summary>
    /// A width of zero or less reads "None"; 1280 by 720 reads "1280 × 720".
    /// </summary>
    private static string Describe(FrameSize size) => size.Width > 0 ? $"{size.Width} × {size.Height}" : "None";
}
