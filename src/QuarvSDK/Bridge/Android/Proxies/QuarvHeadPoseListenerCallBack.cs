using static QuarvSDK.QuarvTrackingAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="HeadTrackingCallback"/>.</summary>
internal sealed class QuarvHeadPoseListenerCallBack() : JavaListener(QuarvConstant.HEAD_POSE_LISTENER_PACKAGE)
{
    public void onPoseUpdate(JavaObject pose) => HeadTrackingCallback.onPoseUpdate?.Invoke(new HeadPose().Fill(pose));
}
