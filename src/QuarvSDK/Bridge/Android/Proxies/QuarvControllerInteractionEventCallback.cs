using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ControllerInteractionCallback"/>.</summary>
internal class QuarvControllerInteractionEventCallback(string interfaceName = QuarvConstant.CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE)
    : JavaListener(interfaceName)
{
    public void onButtonUp(int index, int buttonId, long timestampNs) =>
        ControllerInteractionCallback.onButtonUp?.Invoke(index, buttonId, timestampNs);
    public void onButtonDown(int index, int buttonId, long timestampNs) =>
        ControllerInteractionCallback.onButtonDown?.Invoke(index, buttonId, timestampNs);
    public void onTouchStart(int index, float x, float y, long timestampNs) =>
        ControllerInteractionCallback.onTouchStart?.Invoke(index, x, y, timestampNs);
    public void onTouchStop(int index, float x, float y, long timestampNs) =>
        ControllerInteractionCallback.onTouchStop?.Invoke(index, x, y, timestampNs);
    public void onTouchChange(int index, float x, float y, long timestampNs) =>
        ControllerInteractionCallback.onTouchChange?.Invoke(index, x, y, timestampNs);
    public void onTrigger(int index, float trigger, long timestampNs) =>
        ControllerInteractionCallback.onTriggerPress?.Invoke(index, trigger, timestampNs);
}
