namespace QuarvSDK;

/// <summary>Head tracking: the pose, the tracking modes with their events and errors, and markers.</summary>
public abstract class QuarvTrackingAPI : ServiceApi<QuarvTrackingAPI>
{
    public static QuarvTrackingAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int TRACKING_MODE_IMU => Constant<int>();
    public virtual int TRACKING_MODE_MARKER_SLAM => Constant<int>();
    public virtual int TRACKING_MODE_MARKERLESS_SLAM => Constant<int>();

    public virtual int ERROR_SLAM_INITIALIZATION => Constant<int>();
    public virtual int ERROR_MARKER_UNSUPPORTED => Constant<int>();
    public virtual int ERROR_TRACKING_LOST => Constant<int>();
    public virtual int ERROR_INIT_FAILED => Constant<int>();
    public virtual int ERROR_START_FAIL => Constant<int>();
    public virtual int ERROR_STOP_FAIL => Constant<int>();

    public virtual int EVENT_TRACKING_INITIALIZED => Constant<int>();
    public virtual int EVENT_TRACKING_MARKER_DETECTED => Constant<int>();
    public virtual int EVENT_TRACKING_STOP => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getTracking(object? activity);

    public abstract bool registerCallback();
    public abstract void unregisterCallback();
    public abstract bool registerHeadTrackingStatusCallback();
    public abstract void unregisterHeadTrackingStatusCallback();
    public abstract bool registerHeadPoseCallback();
    public abstract void unregisterHeadPoseCallback();

    public abstract void setHeadTrackingMode(int mode);

    /// <summary>The shared record, which the next call overwrites; an empty one of its own when there is no pose.</summary>
    public abstract HeadPose getHeadPose();

    public abstract int addMarker(int index, Uri markerUri);
    public abstract void removeMarker(int index);
    public abstract void setRecenterData(string json);
    public abstract string getRecenterData();

    public static QuarvTrackingAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvTrackingAPIStub() : new QuarvTrackingAPIAndroid();

    /// <summary>Tracking events, raised on a service thread.</summary>
    public static class HeadTrackingCallback
    {
        public static Action<int>? onTrackingEvent;
        public static Action<int>? OnTrackingError;
        public static Action<int>? onTrackingModeChange;
        public static Action<HeadPose>? onPoseUpdate;
        public static Action<string>? onEnvironmentUpdate;
    }
}
