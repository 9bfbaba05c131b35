namespace QuarvSDK;

/// <summary>The surface that the camera preview is drawn into; it is empty on any platform but Android.</summary>
public sealed class QuarvOESTexture(int width, int height)
    : QuarvSurface(App.IsAndroid ? new JavaClass(QuarvConstant.OES_SURFACE_PACKAGE).New(width, height) : null);
