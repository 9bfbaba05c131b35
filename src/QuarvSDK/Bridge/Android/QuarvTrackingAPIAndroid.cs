namespace QuarvSDK;

/// <summary><see cref="QuarvTrackingAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvTrackingAPIAndroid : QuarvTrackingAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.TRACKING_PACKAGE);
    private readonly QuarvTrackinglistenerCallBack trackingProxy = new();
    private readonly QuarvHeadTrackingStatusListenerCallBack statusProxy = new();
    private readonly QuarvHeadPoseListenerCallBack poseProxy = new();

    public override void getTracking(object? activity) => java.Bind(activity, "getTrackingAPI");
    public override bool registerCallback() => java.Register(trackingProxy);
    public override void unregisterCallback() => java.Unregister(trackingProxy);
    public override bool registerHeadTrackingStatusCallback() => java.Register(statusProxy);
    public override void unregisterHeadTrackingStatusCallback() => java.Unregister(statusProxy);
    public override bool registerHeadPoseCallback() => java.Register(poseProxy);
    public override void unregisterHeadPoseCallback() => java.Unregister(poseProxy);

    public override void setHeadTrackingMode(int mode) => java.Send([mode]);
    public override HeadPose getHeadPose() => java.Call<JavaObject?>(null) is { } pose ? HeadPose.GetHeadPose(pose) : new HeadPose();
    public override int addMarker(int index, Uri markerUri) => java.Call(0, [index, markerUri.OriginalString]);
    public override void removeMarker(int index) => java.Send([index]);
    public override void setRecenterData(string json) => java.Send([json]);
    public override string getRecenterData() => java.Call("");

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
