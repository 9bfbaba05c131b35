namespace QuarvSDK.InputModule;

/// <summary>The buttons as the service's thread last reported them, for the main thread to read.</summary>
internal sealed class ButtonLatch
{
    private volatile CONTROLLER_BUTTON latched;
    private int held;

    /// <summary>The button pressed last, while it is held.</summary>
    public CONTROLLER_BUTTON Latched => latched;

    public bool IsHeld(CONTROLLER_BUTTON button) => (Volatile.Read(ref held) & (int)button) != 0;

    public void Press(CONTROLLER_BUTTON button)
    {
        Interlocked.Or(ref held, FlagOf(button));
        latched = button;
    }

    public void Release(CONTROLLER_BUTTON button)
    {
        Interlocked.And(ref held, ~FlagOf(button));
        if (latched == button)
            latched = CONTROLLER_BUTTON.None;
    }

    public void Clear() => (held, latched) = (0, CONTROLLER_BUTTON.None);

    private static int FlagOf(CONTROLLER_BUTTON button) => Enum.IsDefined(button) ? (int)button : 0;
}
