namespace QuarvSDK;

/// <summary>The head's rotation (x, y, z, w) and position, with the service's time in nanoseconds.</summary>
public class HeadPose
{
    /// <summary>Turns a phone's attitude into that of the head that wears it.</summary>
    public static readonly Quat correctionQat = new(0.5f, -0.5f, 0.5f, 0.5f);

    /// <summary>The head's turn as x, y, z, w.</summary>
    public float[]? rotation;
    /// <summary>Its position as x, y, z.</summary>
    public float[]? position;
    /// <summary>When the pose was measured.</summary>
    public long timestamp;

    /// <summary>The one record that every poll overwrites.</summary>
    public static HeadPose headPose => field ??= new();

    /// <summary>Fills the shared record from the service's pose object, on Android.</summary>
    public static HeadPose GetHeadPose(object javaObject) => App.IsAndroid ? headPose.Fill((JavaObject)javaObject) : headPose;

    /// <summary>Fills the shared record's rotation from the device's own gyroscope, if that is on.</summary>
    public static HeadPose GetHeadPose()
    {
        if (!Gyroscope.Enabled)
            return headPose;

        var attitude = Gyroscope.Attitude;
        var head = correctionQat * new Quat(attitude.X, attitude.Y, -attitude.Z, -attitude.W);
        headPose.rotation = [head.X, head.Y, head.Z, head.W];
        return headPose;
    }

    internal HeadPose Fill(JavaObject pose)
    {
        rotation = pose.Call<float[]>("getOrientation");
        position = pose.Call<float[]>("getPosition");
        timestamp = pose.Call<long>("getTimestamp");
        return this;
    }
}
