namespace QuarvSDK;

/// <summary>Head tracking from the phone's gyroscope.</summary>
public class QuarvTrackingAPIStub : QuarvTrackingAPI
{
    /// <inheritdoc/>
    public override int TRACKING_MODE_MARKER_SLAM => 1;
    /// <inheritdoc/>
    public override int TRACKING_MODE_MARKERLESS_SLAM => 2;
    /// <inheritdoc/>
    public override int ERROR_SLAM_INITIALIZATION => 3;
    /// <inheritdoc/>
    public override int ERROR_MARKER_UNSUPPORTED => 4;
    /// <inheritdoc/>
    public override int ERROR_TRACKING_LOST => 5;
    /// <inheritdoc/>
    public override int ERROR_INIT_FAILED => 6;
    /// <inheritdoc/>
    public override int ERROR_START_FAIL => 7;
    /// <inheritdoc/>
    public override int ERROR_STOP_FAIL => 8;
    /// <inheritdoc/>
    public override int EVENT_TRACKING_INITIALIZED => 1;
    /// <inheritdoc/>
    public override int EVENT_TRACKING_MARKER_DETECTED => 2;
    /// <inheritdoc/>
    public override int EVENT_TRACKING_STOP => -1;

    /// <inheritdoc/>
    public override void getTracking(object? activity) { }
    /// <inheritdoc/>
    public override bool registerCallback() => false;
    /// <inheritdoc/>
    public override void unregisterCallback() { }
    /// <inheritdoc/>
    public override bool registerHeadTrackingStatusCallback() => false;
    /// <inheritdoc/>
    public override void unregisterHeadTrackingStatusCallback() { }
    /// <inheritdoc/>
    public override bool registerHeadPoseCallback() => false;
    /// <inheritdoc/>
    public override void unregisterHeadPoseCallback() { }
    /// <inheritdoc/>
    public override void setHeadTrackingMode(int mode) { }
    /// <inheritdoc/>
    public override HeadPose getHeadPose() => HeadPose.GetHeadPose();
    /// <inheritdoc/>
    public override int addMarker(int index, Uri markerUri) => 0;
    /// <inheritdoc/>
    public override void removeMarker(int index) { }
    /// <inheritdoc/>
    public override void setRecenterData(string json) { }
    /// <inheritdoc/>
    public override string getRecenterData() => "";
}
