using static QuarvSDK.QuarvScreenCastAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ScreenCastStatusCallback"/>.</summary>
internal sealed class QuarvScreenCastStatusListnerCallback() : JavaListener(QuarvConstant.SCREENCASTSTATUS_LISTNER_PACKAGE)
{
    public void onPreparingLink() => ScreenCastStatusCallback.OnPreparingLink?.Invoke();
    public void onReadyToCast(string link) => ScreenCastStatusCallback.OnReadyToCast?.Invoke(link);
    public void onCastingOnRequested() => ScreenCastStatusCallback.OnCastingOnRequested?.Invoke();
    public void onCastingOn() => ScreenCastStatusCallback.OnCastingOn?.Invoke();
    public void onCastingPaused() => ScreenCastStatusCallback.OnCastingPaused?.Invoke();
    public void onCastingOffRequested() => ScreenCastStatusCallback.OnCastingOffRequested?.Invoke();
    public void onCastingOff() => ScreenCastStatusCallback.OnCastingOff?.Invoke();
    public void onLinkGenerationError(int errorCode) => ScreenCastStatusCallback.OnLinkGenerationError?.Invoke(errorCode);
    public void onCastingError(int errorCode) => ScreenCastStatusCallback.OnCastingError?.Invoke(errorCode);
    public void onBackgroundFetchingError(int errorCode) => ScreenCastStatusCallback.OnBackgroundFetchingError?.Invoke(errorCode);
    public void onBackgroundUpdated(JavaObject? background) => ScreenCastStatusCallback.OnBackgroundUpdated?.Invoke(new(background));
    public void onBackgroundListUpdated(JavaObject? list) =>
        ScreenCastStatusCallback.OnBackgroundListUpdated?.Invoke(list.ReadList(item => new QuarvScreenCastBackground(item)));
}
