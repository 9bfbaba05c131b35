using static QuarvSDK.QuarvPackageAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="PackageCallback"/>.</summary>
internal sealed class QuarvPackagelistenerCallback() : JavaListener(QuarvConstant.PACKAGE_LISTNER_PACKAGE)
{
    public void onAppInstalled(string packageName) => PackageCallback.onAppInstalled?.Invoke(packageName);
    public void onAppUninstalled(string packageName) => PackageCallback.onAppUninstalled?.Invoke(packageName);
}
