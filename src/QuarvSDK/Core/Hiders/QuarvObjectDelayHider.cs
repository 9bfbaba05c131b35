namespace QuarvSDK;

/// <summary>Deactivates its own object a fixed time after each activation.</summary>
public class QuarvObjectDelayHider : Component
{
    /// <summary>Seconds of game time; 0 hides after one frame.</summary>
    public float Q_HideDelay;

    /// <inheritdoc/>
    protected override void OnActivated() => StartRoutine(WaitTillDelay());

    private IEnumerable<Wait> WaitTillDelay()
    {
        yield return Wait.Seconds(Q_HideDelay);
        Owner.Active = false;
    }
}
