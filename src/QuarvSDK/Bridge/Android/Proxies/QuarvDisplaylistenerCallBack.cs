using static QuarvSDK.QuarvDisplayAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="DisplayCallback"/>.</summary>
internal sealed class QuarvDisplaylistenerCallBack() : JavaListener(QuarvConstant.DISPLAY_LISTNER_PACKAGE)
{
    public void onConnect() => DisplayCallback.onConnect?.Invoke();
    public void onDisconnect() => DisplayCallback.onDisconnect?.Invoke();
    public void onError(int error) => DisplayCallback.onError?.Invoke(error);
    public void onBrightnessChange(int brightness) => DisplayCallback.onBrightnessChange?.Invoke(brightness);
    public void onDisplayModeChange(int mode) => DisplayCallback.onDisplayModeChange?.Invoke(mode);
    public void onPowerStateChange(int state) => DisplayCallback.onPowerStateChange?.Invoke(state);
    public void onBrightnessModeChange(int mode) => DisplayCallback.onBrightnessModeChange?.Invoke(mode);
    public void onPowerModeChange(int mode) => DisplayCallback.onPowerModeChange?.Invoke(mode);
    public void onContrastChange(int contrast) => DisplayCallback.onContrastChange?.Invoke(contrast);
}
