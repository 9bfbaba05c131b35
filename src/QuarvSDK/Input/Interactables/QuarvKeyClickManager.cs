/// <summary>Counts and times presses of the space key, to tell single, double and long presses apart.</summary>
public class QuarvKeyClickManager : Component
{
    private const float NotTiming = -1;

    /// <summary>In real seconds, from 0 to 1: how long a press takes to be long, and how long the next of a series may take.</summary>
    public float longPressDelay = 0.35f;

    private float clickTime;
    private Key activeKey;
    private bool isHeld;

    /// <summary>How many clicks came one after another.</summary>
    public int clickCount { get; private set; }

    /// <summary>Whether the key was held long.</summary>
    public bool isLongPress { get; private set; }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
        {
            if (activeKey != Key.Space)
                clickCount = 0;

            (isHeld, isLongPress, activeKey, clickTime) = (true, false, Key.Space, Clock.UnscaledTime);
        }

        if (Keyboard.WentUp(Key.Space))
        {
            (isHeld, isLongPress) = (false, false);
            if (clickTime != NotTiming)
                clickCount++;
        }

        if (clickTime == NotTiming || Clock.UnscaledTime - clickTime < longPressDelay)
            return;

        // A third press that is still held is judged once it is released.
        if (clickCount == (isHeld ? 2 : 0))
            return;

        isLongPress = clickCount == 0;
        (clickCount, clickTime, activeKey) = (0, NotTiming, Key.None);
    }
}
