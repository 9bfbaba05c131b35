namespace QuarvSDK;

/// <summary>Gives the SDK a phase of its own ahead of every ordinary component's frame and fixed step.</summary>
public class QuarvLifecycle : Component
{
    private static Incumbent<QuarvLifecycle> pump;

    /// <summary>Raised once a frame before the other scripts run: the dispatcher, the tracker and the input sources do their work here.</summary>
    public static event Action? QuarvPreUpdate;

    /// <summary>Raised once a physics step before the other scripts' steps.</summary>
    public static event Action? QuarvPreFixedUpdate;

    /// <inheritdoc/>
    public override int ExecutionOrder => -150;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (pump.Is(this))
            QuarvPreUpdate?.Invoke();
    }

    /// <inheritdoc/>
    protected override void OnFixedStep()
    {
        if (pump.Is(this))
            QuarvPreFixedUpdate?.Invoke();
    }
}
