namespace Quarv.Simulator.Service;

/// <summary>Head tracking: the pose is whatever was last given to <see cref="Head"/>.</summary>
[JavaName(HeadsetService.Package + "tracking.TrackingAPI")]
public sealed class TrackingService(HeadsetService service) : ServiceArea(service, FullCallback, StatusCallback, PoseCallback)
{
    /// <summary>Tracking by the motion sensor alone.</summary>
    public const int TRACKING_MODE_IMU = 0;
    /// <summary>Tracking by markers.</summary>
    public const int TRACKING_MODE_MARKER_SLAM = 1;
    /// <summary>Tracking by the camera without markers.</summary>
    public const int TRACKING_MODE_MARKERLESS_SLAM = 2;

    // Lost tracking has to be 4: the program closes its pop-up by that number when the device returns.
    /// <summary>The camera tracking could not start up.</summary>
    public const int ERROR_SLAM_INITIALIZATION = 3;
    /// <summary>Tracking was lost.</summary>
    public const int ERROR_TRACKING_LOST = 4;
    /// <summary>The marker is not supported.</summary>
    public const int ERROR_MARKER_UNSUPPORTED = 5;
    /// <summary>Tracking could not start up.</summary>
    public const int ERROR_INIT_FAILED = 6;
    /// <summary>Tracking could not start.</summary>
    public const int ERROR_START_FAIL = 7;
    /// <summary>Tracking could not stop.</summary>
    public const int ERROR_STOP_FAIL = 8;

    /// <summary>Tracking started up.</summary>
    public const int EVENT_TRACKING_INITIALIZED = 1;
    /// <summary>A marker was seen.</summary>
    public const int EVENT_TRACKING_MARKER_DETECTED = 2;
    /// <summary>Tracking stopped.</summary>
    public const int EVENT_TRACKING_STOP = -1;

    private const string FullCallback = "HeadTrackingCallback";
    private const string StatusCallback = "HeadTrackingStatusCallback";
    private const string PoseCallback = "HeadPoseCallback";

    private readonly Pose pose = new();
    private readonly HashSet<int> markers = [];

    /// <summary>The rotation of the wearer's head, in the engine's axes.</summary>
    public Quat Head
    {
        get;
        set
        {
            field = value;
            if (!pose.Turn(SensorRotation) || !(IsHeard(PoseCallback) || IsHeard(FullCallback)))
                return;

            Tell(PoseCallback, "onPoseUpdate", pose);
            Tell(FullCallback, "onPoseUpdate", pose);
        }
    } = Quat.Identity;

    // The earlier headset's sensor is mounted looking down, and its renderer turns the view up again.
    private Quat SensorRotation => Service.Device.Model == HeadsetModel.Headset ? Head * Quat.Euler(37.2f, 0, 0) : Head;

    /// <summary>Tells the tracking callback about an error, as the service would.</summary>
    public void Fail(int error) => TellStatus("onTrackingError", error);

    /// <summary>The head's pose now.</summary>
    public JavaObject getHeadPose()
    {
        pose.Turn(SensorRotation);
        return pose;
    }

    /// <summary>Switches the tracking mode.</summary>
    public void setHeadTrackingMode(int mode)
    {
        if (mode is >= TRACKING_MODE_IMU and <= TRACKING_MODE_MARKERLESS_SLAM)
            TellStatus("onTrackingModeChange", mode);
        else
            Fail(ERROR_START_FAIL);
    }

    /// <summary>Answers how many markers are known now.</summary>
    public int addMarker(int index, string uri)
    {
        markers.Add(index);
        return markers.Count;
    }

    /// <summary>Forgets a marker.</summary>
    public void removeMarker(int index) => markers.Remove(index);

    /// <summary>Stores the head tracker's recenter data.</summary>
    public void setRecenterData(string? json) => Service.Store.Set("trackingRecenterData", json ?? "");

    /// <summary>The head tracker's stored recenter data.</summary>
    public string getRecenterData() => Service.Store.Get("trackingRecenterData", "");

    private protected override void OnRegistered(string @interface)
    {
        if (@interface != PoseCallback)
            Tell(@interface, "onTrackingEvent", EVENT_TRACKING_INITIALIZED);
    }

    private void TellStatus(string method, int value)
    {
        Tell(StatusCallback, method, value);
        Tell(FullCallback, method, value);
    }
}
