namespace QuarvSDK.InputModule;

/// <summary>The hold that recenters the view. Durations are how long the button has been held, in seconds.</summary>
internal sealed class RecenterHold(RecenterRing? ring)
{
    private const float MaxRecenterTime = 0.7f;

    private float startedAt;
    private bool isStarted;

    private static QuarvAnalyticsManager? Analytics => QuarvAnalyticsManager.Instance;

    public void Start(float held)
    {
        if (ring == null)
            return;

        ring.Show();
        (isStarted, startedAt) = (true, held);
        QuarvSystemActions.Instance?.RecenterStart();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSY_RECENTERSTART);
    }

    public void Progress(float held)
    {
        if (!isStarted)
            return;

        var fill = Scalar.Clamp01((held - startedAt) / MaxRecenterTime);
        ring?.Fill(fill);
        if (fill < 1 && !Scalar.Near(fill, 1))
            return;

        isStarted = false;
        Complete();
    }

    public void Complete()
    {
        QuarvSystemActions.Instance?.RecenterEnd();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSL_RECENTEREND);
        ring?.Hide();
        QuarvSystemActions.Instance?.RecenterAction();
    }

    public void Cancel()
    {
        if (!isStarted)
            return;

        isStarted = false;
        ring?.Hide();
        Analytics?.WriteEvent(Analytics.EVENT_QRZSY_RECENTERCANCEL);
        QuarvSystemActions.Instance?.RecenterCancelled();
    }

    public void Hide() => ring?.Hide();
}
