namespace QuarvSDK.InputModule;

// The hold that recenters the view. Durations are how long the button has been held, in seconds.
public partial class QuarvInputManager
{
    private const float MaxRecenterTime = 0.7f;

    /// <summary>Shown during the hold, and laid out as <see cref="InputTemplates.RecenterRing"/>. Without one, no hold begins.</summary>
    public SceneObject? RecenterUICanvas;

    private RecenterRing? ring;
    private float firstTriggeredTime;
    private bool isRecenterStartTriggered;

    private static QuarvAnalyticsManager? Analytics => QuarvAnalyticsManager.Instance;

    public void TriggerRecenterStart(float activeButtonPressDuration)
    {
        if (ring == null)
            return;

        ring.Show();
        (isRecenterStartTriggered, firstTriggeredTime) = (true, activeButtonPressDuration);
        QuarvSystemActions.Instance?.RecenterStart();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSY_RECENTERSTART);
    }

    public void TriggerRecenterProgress(float activeButtonPressDuration)
    {
        if (!isRecenterStartTriggered)
            return;

        var fill = Scalar.Clamp01((activeButtonPressDuration - firstTriggeredTime) / MaxRecenterTime);
        ring?.Fill(fill);
        if (fill < 1 && !Scalar.Near(fill, 1))
            return;

        isRecenterStartTriggered = false;
        TriggerRecenterComplete();
    }

    public void TriggerRecenterComplete()
    {
        QuarvSystemActions.Instance?.RecenterEnd();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSL_RECENTEREND);
        ring?.Hide();
        QuarvSystemActions.Instance?.RecenterAction();
    }

    public void TriggerRecenterCancelled()
    {
        if (!isRecenterStartTriggered)
            return;

        isRecenterStartTriggered = false;
        ring?.Hide();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSY_RECENTERCANCEL);
        QuarvSystemActions.Instance?.RecenterCancelled();
    }

    protected override void OnPaused(bool paused)
    {
        if (paused && !App.IsEditor)
            ring?.Hide();
    }
}
