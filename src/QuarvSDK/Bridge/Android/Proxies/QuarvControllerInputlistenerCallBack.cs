namespace QuarvSDK;

/// <summary>The controller's events and its pose in one callback.</summary>
internal sealed class QuarvControllerInputlistenerCallBack()
    : QuarvControllerInteractionEventCallback(QuarvConstant.CONTROLLER_INPUT_LISTENER_PACKAGE)
{
    public void onPoseChange(int index, float[] orientationQuat, float[] position, long timestampNs) =>
        QuarvInteractionAPI.ControllerInteractionCallback.onPoseChange?.Invoke(index, orientationQuat, position, timestampNs);
}
