using static QuarvSDK.QuarvScreenCastAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ScreenCastExecutorCallback"/>.</summary>
internal sealed class QuarvScreenCastingExecutorListnerCallback() : JavaListener(QuarvConstant.SCREENCASTEXECUTOR_LISTNER_PACKAGE)
{
    public bool isSupported() => true;
    public void onStopCastingRequested(JavaObject? background) =>
        ScreenCastExecutorCallback.OnStopCastingRequested?.Invoke(new(background));
    public void onStartCastingRequested(string payload, JavaObject? background) =>
        ScreenCastExecutorCallback.OnStartCastingRequested?.Invoke(payload, new(background));
}
