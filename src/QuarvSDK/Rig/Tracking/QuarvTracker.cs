namespace QuarvSDK;

/// <summary>Turns its object with the user's head, and recenters it on a target.</summary>
public abstract class QuarvTracker : Component
{
    /// <summary>The stored recenter record.</summary>
    protected readonly QuarvRecenterConfigData recenterConfigData = new();

    /// <summary>The object that the tracker moves.</summary>
    protected SceneObject? trackerTransform;
    /// <summary>The point that a recenter turns towards.</summary>
    protected SceneObject? recenterTargetPoint;
    /// <summary>The tracked position.</summary>
    protected Vec3 position;
    /// <summary>The head's position from the service.</summary>
    protected Vec3 Headposition;
    /// <summary>The head's turn from the service.</summary>
    protected Quat HeadRotation = Quat.Identity;
    /// <summary>The turn that the last recenter applies.</summary>
    protected Quat recenteredCorrection = Quat.Identity;
    /// <summary>Whether a recenter waits for the next pose.</summary>
    protected bool performRecenter;
    /// <summary>Whether the application recenters when it resumes.</summary>
    protected bool recenterUponResume;
    /// <summary>Whether the pose stays as it is.</summary>
    protected bool freezeTracking;
    /// <summary>When the head's pose was measured, in microseconds.</summary>
    protected long headPoseTimestampUs;

    /// <summary>Where to face; in a scene without a target, where a target stands by default.</summary>
    protected Vec3 TargetPosition => GetRecenterPoint()?.Position ?? QuarvRecenterConfigData.DefaultTarget;

    /// <summary>From the tracker to the recenter point.</summary>
    protected Vec3 TargetDirection => TargetPosition - Owner.Position;

    /// <summary>Takes its own object as the one it moves.</summary>
    public virtual void Init() => trackerTransform = Owner;

    /// <summary>Moves the tracked object.</summary>
    public abstract void SetPosition(Vec3 newPos);

    /// <summary>Turns the tracked object.</summary>
    public abstract void SetRotation(Quat newRot);

    /// <summary>Recenters in the next pose update; requests before then collapse into one.</summary>
    public virtual void Recenter() => performRecenter = true;

    /// <summary>Sets the point that a recenter turns towards.</summary>
    public virtual void SetRecenterPoint(SceneObject? recenterPoint) => recenterTargetPoint = recenterPoint;

    /// <summary>The point that a recenter turns towards, or null.</summary>
    public virtual SceneObject? GetRecenterPoint() =>
        recenterTargetPoint = recenterTargetPoint.OrNull() ?? QuarvSetRecenterProgress.Instance?.Owner;

    /// <summary>Stops the view from following the head, or lets it follow again.</summary>
    public abstract void FreezeTracking();

    /// <summary>The tracked turn.</summary>
    public Quat GetRotation() => Owner.Rotation;

    /// <summary>The tracked position.</summary>
    public Vec3 GetPosition() => position;

    /// <summary>When the head's pose was measured, in microseconds.</summary>
    public long GetHeadPoseTimestamp() => headPoseTimestampUs;

    /// <summary>The object that the tracker moves.</summary>
    public SceneObject? GetTransform() => trackerTransform;

    /// <summary>Whether the application recenters when it resumes.</summary>
    public void SetRecenterUponApplicationResume(bool recenter) => recenterUponResume = recenter;

    /// <summary>Recenters the view now.</summary>
    protected abstract void DoRecenter();

    /// <inheritdoc/>
    protected override void OnWake() => Init();

    /// <summary>Recenters, if one was asked for.</summary>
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
