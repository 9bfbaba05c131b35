namespace QuarvSDK;

/// <summary>Gives the SDK a phase of its own ahead of every ordinary component's frame and fixed step.</summary>
public class QuarvLifecycle : Component
{
    private static Incumbent<QuarvLifecycle> pump;

    public static event Action? QuarvPreUpdate;

    public static event Action? QuarvPreFixedUpdate;

    public override int ExecutionOrder => -150;

    protected override void OnFrame()
    {
        if (pump.Is(this))
            QuarvPreUpdate?.Invoke();
    }

    protected override void OnFixedStep()
    {
        if (pump.Is(this))
            QuarvPreFixedUpdate?.Invoke();
    }
}
