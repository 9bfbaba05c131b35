namespace QuarvSDK.InputModule;

/// <summary>A controller's turn about the vertical that makes it point at the recenter target, and its half of the stored record.</summary>
internal sealed class ControllerRecentering
{
    public Quat Correction { get; private set; } = Quat.Identity;

    /// <summary>Rebuilds the stored correction, turned by however far the target has moved round the head since.</summary>
    public void Restore()
    {
        if (QuarvRecenterConfigDataHandler.Instance.GetRecenterConfigData() is not { } stored)
            return;

        var moved = TryLocate(out var head, out var target)
            ? Yaw.Between(stored.TrackerTargetRecenterPoint - head.Position, target - head.Position)
            : Quat.Identity;
        Correction = moved * stored.ControllerRecenterCorrection;
    }

    public void Shift(Quat delta)
    {
        Restore();
        Correction = delta * Correction;
    }

    public void Recenter(Quat controllerRotation)
    {
        if (App.IsEditor || !TryLocate(out var head, out var target))
            return;

        var forward = controllerRotation * Vec3.Forward;
        if (QuarvTrackerManager.Instance is { IsLocalRig: true } tracking)
        {
            var root = tracking.RigParent.OrNull() ?? (tracking.GetHeadTransform() ?? head).Root;
            forward = root.Rotation * head.LocalRotation.Inverse * forward;
        }

        Correction = Yaw.Between(forward, target - head.Position);
        var record = new QuarvRecenterConfigData { ControllerTargetRecenterPoint = target, ControllerRecenterCorrection = Correction };
        QuarvRecenterConfigDataHandler.Instance.SetRecenterConfigData(record, true);
    }

    private static bool TryLocate(out SceneObject head, out Vec3 target)
    {
        var point = QuarvTrackerManager.Instance?.Tracker?.GetRecenterPoint();
        (head, target) = (QuarvRigManager.Instance?.GetHeadObject()!, point?.Position ?? default);
        return head.Exists() && point.Exists();
    }
}
