namespace QuarvSDK;

/// <summary>The tracking status and the head pose in one callback.</summary>
internal sealed class QuarvTrackinglistenerCallBack() : QuarvHeadTrackingStatusListenerCallBack(QuarvConstant.TRACKING_LISTENER_PACKAGE)
{
    public void onPoseUpdate(JavaObject pose)
    {
        if (App.IsAndroid)
            QuarvTrackingAPI.HeadTrackingCallback.onPoseUpdate?.Invoke(new HeadPose().Fill(pose));
    }
}
