using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ControllerInteractionCallback"/>.</summary>
internal sealed class QuarvControllerPoseCallBack() : JavaListener(QuarvConstant.CONTROLLER_POSE_LISTENER_PACKAGE)
{
    public void onPoseChange(int index, float[] orientationQuat, float[] position, long timestampNs) =>
        ControllerInteractionCallback.onPoseChange?.Invoke(index, orientationQuat, position, timestampNs);
}
