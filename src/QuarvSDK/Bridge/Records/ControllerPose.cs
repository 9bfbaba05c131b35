namespace QuarvSDK;

/// <summary>A controller's rotation (x, y, z, w) and position, with the service's time in nanoseconds.</summary>
public class ControllerPose
{
    public int index;
    public float[]? rotation;
    public float[]? position;
    public long timestamp;

    /// <summary>The one record that every poll overwrites.</summary>
    public static ControllerPose controllerPose => field ??= new();

    public static ControllerPose GetControllerPose(JavaObject pose)
    {
        var shared = controllerPose;
        shared.rotation = pose.Call<float[]>("getOrientationQuat");
        shared.position = pose.Call<float[]>("getPosition");
        shared.timestamp = pose.Call<long>("getTimestamp");
        return shared;
    }
}
