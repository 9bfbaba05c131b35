namespace QuarvSDK;

/// <summary>A controller's rotation (x, y, z, w) and position, with the service's time in nanoseconds.</summary>
public class ControllerPose
{
    /// <summary>The controller's index.</summary>
    public int index;
    /// <summary>Its turn as x, y, z, w.</summary>
    public float[]? rotation;
    /// <summary>Its position as x, y, z.</summary>
    public float[]? position;
    /// <summary>When the pose was measured.</summary>
    public long timestamp;

    /// <summary>The one record that every poll overwrites.</summary>
    public static ControllerPose controllerPose => field ??= new();

    /// <summary>The pose read from the service's pose object.</summary>
    public static ControllerPose GetControllerPose(JavaObject pose)
    {
        var shared = controllerPose;
        shared.rotation = pose.Call<float[]>("getOrientationQuat");
        shared.position = pose.Call<float[]>("getPosition");
        shared.timestamp = pose.Call<long>("getTimestamp");
        return shared;
    }
}
