namespace QuarvSDK;

/// <summary>Swings the dock round to the user's heading whenever it has drifted out of view.</summary>
internal sealed class DockKeeper(QuarvSystemDockManager dock)
{
    private const float CheckSeconds = 0.5f;
    private const float LeftEdge = 0.2f;
    private const float RightEdge = 0.8f;
    private const float LeastDistance = 1;
    private const int TurnFrames = 201;
    private const float TurnShare = 0.02f;

    private Camera? HeadCamera => field = field.OrNull() ?? QuarvRigManager.Instance?.GetHeadObject().OrNull()?.Get<Camera>();

    /// <summary>Turns add up: the longer the dock stays out of view, the faster it comes.</summary>
    public IEnumerable<Wait> KeepInView()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            if (IsOutOfView())
                dock.StartRoutine(TurnToView());
        }
    }

    private bool IsOutOfView()
    {
        if (dock.systemDockCanvasTransform.OrNull() is not { } canvas)
            return false;
        if (!canvas.ActiveInScene)
        {
            Log.Info("[issue_null] systemDockCanvasTransform is not active in hierarchy");
            return false;
        }

        // Height does not count, or the dock would flee from whoever looks down at it.
        return HeadCamera?.WorldToViewport(canvas.Position) is { X: <= LeftEdge or >= RightEdge } or { Z: <= LeastDistance };
    }

    private IEnumerable<Wait> TurnToView()
    {
        for (var frame = 0; frame < TurnFrames && QuarvTrackerManager.Instance?.GetHeadTransform().OrNull() is { } head; frame++)
        {
            dock.Owner.Rotation = Quat.Slerp(dock.Owner.Rotation, Quat.Euler(0, head.Angles.Y, 0), TurnShare);
            yield return Wait.NextFrame;
        }
    }
}
