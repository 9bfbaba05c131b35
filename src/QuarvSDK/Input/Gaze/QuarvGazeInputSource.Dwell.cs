namespace QuarvSDK.InputModule;

// Selecting by resting the gaze.
public partial class QuarvGazeInputSource
{
    /// <summary>Seconds that the gaze rests on an object before its dwell starts.</summary>
    public const float DWELL_START_DELAY_TIME = 0.2f;
    /// <summary>Seconds after a dwell before the same object can dwell again.</summary>
    public const float RETRIGGER_COOLDOWN_TIME = 0.5f;

    private const float DwellSeconds = 1.3f;
    private const float FillStep = 0.013f;

    private readonly GazeSelect dwellClick;

    // Kept when it has run out: until the gaze leaves, that still counts as a dwell to cancel.
    private Routine? dwell;
    private Routine? filling;

    /// <summary>Whether the dwell ring shows. Both reading and writing it empty the ring.</summary>
    public bool Enable
    {
        get
        {
            ring.Fill = 0;
            return ring.IsShown;
        }
        set
        {
            StopRoutine(filling);
            (ring.Fill, ring.IsShown) = (0, value);
        }
    }

    /// <summary>The gaze came onto an object: its dwell starts after the delay.</summary>
    public void TriggerDwellStart(SceneObject focusedObject)
    {
        if (QuarvInteractionManager.IsGamepadInUse || focusedObject.GetInParents<IDwellHandler>() == null)
            return;

        // No exit comes for a target that was destroyed, nor between a focus enter and this component's start.
        StopDwell();
        Enable = true;
        dwell = StartRoutine(WaitForDwellStart(focusedObject));
    }

    /// <summary>The gaze left an object: its dwell is cancelled.</summary>
    public void TriggerDwellExit(SceneObject deFocusedObject)
    {
        var wasDwelling = dwell != null;
        StopDwell();
        if (wasDwelling)
            GazeNotices.Send(GazeNotices.OnDwellCancelledEventHandler, deFocusedObject);
    }

    private void StopDwell()
    {
        StopRoutine(dwell);
        (dwell, ring.IsGrowing) = (null, false);
        HideRing();
    }

    private void HideRing()
    {
        Enable = false;
        ring.ResetScale();
    }

    private IEnumerable<Wait> WaitForDwellStart(SceneObject target)
    {
        ring.IsGrowing = true;
        yield return Wait.RealSeconds(DWELL_START_DELAY_TIME);
        ring.IsGrowing = false;
        filling = StartRoutine(FillCursor());
        GazeNotices.Send(GazeNotices.OnDwellStartHandler, target);
        dwell = StartRoutine(WaitForDwellComplete(target));
    }

    private IEnumerable<Wait> WaitForDwellComplete(SceneObject target)
    {
        yield return Wait.RealSeconds(DwellSeconds);
        if (GazeSelect.Focused == target)
            TriggerDwellComplete(target);
        else
            HideRing();
    }

    private void TriggerDwellComplete(SceneObject target)
    {
        GazeNotices.Send(GazeNotices.OnDwellCompleteHandler, target);
        StartRoutine(WaitforRaiseSourceEvent());
        HideRing();
        dwell = StartRoutine(WaitforCoolDownTrigger(target));
    }

    private IEnumerable<Wait> WaitforCoolDownTrigger(SceneObject target)
    {
        yield return Wait.Seconds(RETRIGGER_COOLDOWN_TIME);
        if (GazeSelect.Focused == target)
            TriggerDwellStart(target);
    }

    private IEnumerable<Wait> FillCursor()
    {
        var start = Clock.RealTime;
        while (true)
        {
            // Slow frames take fewer steps, and the click would come before the ring is full.
            ring.Fill = MathF.Max(ring.Fill + FillStep, (Clock.RealTime - start) / DwellSeconds);
            yield return Wait.RealSeconds(FillStep);
        }
    }

    private IEnumerable<Wait> WaitforRaiseSourceEvent()
    {
        yield return Wait.NextFrame;
        dwellClick.RaiseDown();
        yield return Wait.NextFrame;
        dwellClick.RaiseUp();
        yield return Wait.NextFrame;
        dwellClick.RaiseClick();
    }
}
