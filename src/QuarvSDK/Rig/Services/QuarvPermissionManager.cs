namespace QuarvSDK;

/// <summary>Names the host permissions that the device services need; the service itself asks for and enforces them.</summary>
public class QuarvPermissionManager
{
    /// <summary>The permissions that the SDK asks for.</summary>
    public static readonly List<string> PermissionList =
    [
        "android.permission.RECORD_AUDIO",
        "android.permission.MODIFY_AUDIO_SETTINGS",
        "android.permission.ACCESS_COARSE_LOCATION",
        "android.permission.ACCESS_FINE_LOCATION",
    ];

    /// <summary>Walks the list, one frame for each entry.</summary>
    public static IEnumerable<Wait> RequestQuarvPermissions() => PermissionList.SelectMany(RequestPermission);

    /// <summary>Asks for a permission, across frames.</summary>
    public static IEnumerable<Wait> RequestPermission(string requestPermission)
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Whether a permission is granted: here always true.</summary>
    public static bool HasPermission(string permissionClass) => true;
}
