namespace QuarvSDK;

/// <summary>Head tracking: the pose, the tracking modes with their events and errors, and markers.</summary>
public abstract class QuarvTrackingAPI : ServiceApi<QuarvTrackingAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvTrackingAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of TRACKING_MODE_IMU, read from its static field; the default without a service.</summary>
    public virtual int TRACKING_MODE_IMU => Constant<int>();
    /// <summary>The service's value of TRACKING_MODE_MARKER_SLAM, read from its static field; the default without a service.</summary>
    public virtual int TRACKING_MODE_MARKER_SLAM => Constant<int>();
    /// <summary>The service's value of TRACKING_MODE_MARKERLESS_SLAM, read from its static field; the default without a service.</summary>
    public virtual int TRACKING_MODE_MARKERLESS_SLAM => Constant<int>();

    /// <summary>The service's value of ERROR_SLAM_INITIALIZATION, read from its static field; the default without a service.</summary>
    public virtual int ERROR_SLAM_INITIALIZATION => Constant<int>();
    /// <summary>The service's value of ERROR_MARKER_UNSUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_MARKER_UNSUPPORTED => Constant<int>();
    /// <summary>The service's value of ERROR_TRACKING_LOST, read from its static field; the default without a service.</summary>
    public virtual int ERROR_TRACKING_LOST => Constant<int>();
    /// <summary>The service's value of ERROR_INIT_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_INIT_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_START_FAIL, read from its static field; the default without a service.</summary>
    public virtual int ERROR_START_FAIL => Constant<int>();
    /// <summary>The service's value of ERROR_STOP_FAIL, read from its static field; the default without a service.</summary>
    public virtual int ERROR_STOP_FAIL => Constant<int>();

    /// <summary>The service's value of EVENT_TRACKING_INITIALIZED, read from its static field; the default without a service.</summary>
    public virtual int EVENT_TRACKING_INITIALIZED => Constant<int>();
    /// <summary>The service's value of EVENT_TRACKING_MARKER_DETECTED, read from its static field; the default without a service.</summary>
    public virtual int EVENT_TRACKING_MARKER_DETECTED => Constant<int>();
    /// <summary>The service's value of EVENT_TRACKING_STOP, read from its static field; the default without a service.</summary>
    public virtual int EVENT_TRACKING_STOP => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getTracking(object? activity);

    /// <summary>Asks the service to register callback; whether it did.</summary>
    public abstract bool registerCallback();
    /// <summary>Asks the service to unregister callback.</summary>
    public abstract void unregisterCallback();
    /// <summary>Asks the service to register head tracking status callback; whether it did.</summary>
    public abstract bool registerHeadTrackingStatusCallback();
    /// <summary>Asks the service to unregister head tracking status callback.</summary>
    public abstract void unregisterHeadTrackingStatusCallback();
    /// <summary>Asks the service to register head pose callback; whether it did.</summary>
    public abstract bool registerHeadPoseCallback();
    /// <summary>Asks the service to unregister head pose callback.</summary>
    public abstract void unregisterHeadPoseCallback();

    /// <summary>Asks the service to set head tracking mode.</summary>
    public abstract void setHeadTrackingMode(int mode);

    /// <summary>The shared record, which the next call overwrites; an empty one of its own when there is no pose.</summary>
    public abstract HeadPose getHeadPose();

    /// <summary>Calls the service's addMarker; its default without a service.</summary>
    public abstract int addMarker(int index, Uri markerUri);
    /// <summary>Asks the service to remove marker.</summary>
    public abstract void removeMarker(int index);
    /// <summary>Asks the service to set recenter data.</summary>
    public abstract void setRecenterData(string json);
    /// <summary>The recenter data, as the service reports it; its default without a service.</summary>
    public abstract string getRecenterData();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvTrackingAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvTrackingAPIStub() : new QuarvTrackingAPIAndroid();

    /// <summary>Tracking events, raised on a service thread.</summary>
    public static class HeadTrackingCallback
    {
        /// <summary>Raised on the service's thread when it calls onTrackingEvent.</summary>
        public static Action<int>? onTrackingEvent;
        /// <summary>Raised on the service's thread when it calls OnTrackingError.</summary>
        public static Action<int>? OnTrackingError;
        /// <summary>Raised on the service's thread when it calls onTrackingModeChange.</summary>
        public static Action<int>? onTrackingModeChange;
        /// <summary>Raised on the service's thread when it calls onPoseUpdate.</summary>
        public static Action<HeadPose>? onPoseUpdate;
        /// <summary>Raised on the service's thread when it calls onEnvironmentUpdate.</summary>
        public static Action<string>? onEnvironmentUpdate;
    }
}
