namespace QuarvSDK;

/// <summary><see cref="QuarvTrackingAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvTrackingAPIAndroid : QuarvTrackingAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.TRACKING_PACKAGE);
    private readonly QuarvTrackinglistenerCallBack trackingProxy = new();
    private readonly QuarvHeadTrackingStatusListenerCallBack statusProxy = new();
    private readonly QuarvHeadPoseListenerCallBack poseProxy = new();

    /// <inheritdoc/>
    public override void getTracking(object? activity) => java.Bind(activity, "getTrackingAPI");
    /// <inheritdoc/>
    public override bool registerCallback() => java.Register(trackingProxy);
    /// <inheritdoc/>
    public override void unregisterCallback() => java.Unregister(trackingProxy);
    /// <inheritdoc/>
    public override bool registerHeadTrackingStatusCallback() => java.Register(statusProxy);
    /// <inheritdoc/>
    public override void unregisterHeadTrackingStatusCallback() => java.Unregister(statusProxy);
    /// <inheritdoc/>
    public override bool registerHeadPoseCallback() => java.Register(poseProxy);
    /// <inheritdoc/>
    public override void unregisterHeadPoseCallback() => java.Unregister(poseProxy);

    /// <inheritdoc/>
    public override void setHeadTrackingMode(int mode) => java.Send([mode]);
    /// <inheritdoc/>
    public override HeadPose getHeadPose() => java.Call<JavaObject?>(null) is { } pose ? HeadPose.GetHeadPose(pose) : new HeadPose();
    /// <inheritdoc/>
    public override int addMarker(int index, Uri markerUri) => java.Call(0, [index, markerUri.OriginalString]);
    /// <inheritdoc/>
    public override void removeMarker(int index) => java.Send([index]);
    /// <inheritdoc/>
    public override void setRecenterData(string json) => java.Send([json]);
    /// <inheritdoc/>
    public override string getRecenterData() => java.Call("");

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
