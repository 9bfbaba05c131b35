namespace QuarvSDK;

/// <summary>Turns its object with the user's head, and recenters it on a target.</summary>
public abstract class QuarvTracker : Component
{
    protected readonly QuarvRecenterConfigData recenterConfigData = new();

    protected SceneObject? trackerTransform;
    protected SceneObject? recenterTargetPoint;
    protected Vec3 position;
    protected Vec3 Headposition;
    protected Quat HeadRotation = Quat.Identity;
    protected Quat recenteredCorrection = Quat.Identity;
    protected bool performRecenter;
    protected bool recenterUponResume;
    protected bool freezeTracking;
    protected long headPoseTimestampUs;

    /// <summary>Where to face; in a scene without a target, where a target stands by default.</summary>
    protected Vec3 TargetPosition => GetRecenterPoint()?.Position ?? QuarvRecenterConfigData.DefaultTarget;

    protected Vec3 TargetDirection => TargetPosition - Owner.Position;

    public virtual void Init() => trackerTransform = Owner;

    public abstract void SetPosition(Vec3 newPos);

    public abstract void SetRotation(Quat newRot);

    /// <summary>Recenters in the next pose update; requests before then collapse into one.</summary>
    public virtual void Recenter() => performRecenter = true;

    public virtual void SetRecenterPoint(SceneObject? recenterPoint) => recenterTargetPoint = recenterPoint;

    public virtual SceneObject? GetRecenterPoint() =>
        recenterTargetPoint = recenterTargetPoint.OrNull() ?? QuarvSetRecenterProgress.Instance?.Owner;

    /// <summary>Stops the view from following the head, or lets it follow again.</summary>
    public abstract void FreezeTracking();

    public Quat GetRotation() => Owner.Rotation;

    public Vec3 GetPosition() => position;

    public long GetHeadPoseTimestamp() => headPoseTimestampUs;

    public SceneObject? GetTransform() => trackerTransform;

    public void SetRecenterUponApplicationResume(bool recenter) => recenterUponResume = recenter;

    protected abstract void DoRecenter();

    protected override void OnWake() => Init();

    protected void RecenterIfRequested()
    {
        if (!performRecenter)
            return;
        DoRecenter();
        performRecenter = false;
    }

    /// <summary>Off the phones, a new correction turns the object at once and also stands for the controller.</summary>
    protected void ApplyCorrectionAtOnce()
    {
        Owner.Rotation = recenteredCorrection * HeadRotation;
        recenterConfigData.ControllerTargetRecenterPoint = TargetPosition;
        recenterConfigData.ControllerRecenterCorrection = recenteredCorrection;
    }
}
