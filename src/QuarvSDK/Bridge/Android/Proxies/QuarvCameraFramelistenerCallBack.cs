using static QuarvSDK.QuarvCameraAPI;

namespace QuarvSDK;

/// <summary>Decodes the camera's preview frames for <see cref="CameraFrameCallback"/>.</summary>
internal sealed class QuarvCameraFramelistenerCallBack() : JavaListener(QuarvConstant.CAMERA_FRAME_LISTENER_PACKAGE)
{
    private Texture? tex;

    public void onCameraPreviewFrame(byte[] frame, int format, long timestampNs)
    {
        // Textures belong to the main thread.
        if (CameraFrameCallback.onCameraPreviewFrame is not null)
            MainThreadDispatcher.Execute(() => Decode(frame, format, timestampNs));
    }

    private void Decode(byte[] frame, int format, long timestampNs)
    {
        tex ??= new Texture(2, 2);
        if (tex.Load(frame))
            CameraFrameCallback.onCameraPreviewFrame?.Invoke(tex, format, timestampNs);
    }
}
