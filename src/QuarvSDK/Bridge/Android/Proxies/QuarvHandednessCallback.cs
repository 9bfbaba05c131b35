using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="HandednessCallback"/>.</summary>
internal sealed class QuarvHandednessCallback() : JavaListener(QuarvConstant.HANDEDNESS_LISTENER_PACKAGE)
{
    public void onHandednessChanged(int index, int handpref) => HandednessCallback.onHandednessChanged?.Invoke(index, handpref);
    public void onError(int errorCode) => HandednessCallback.onError?.Invoke(errorCode);
}
