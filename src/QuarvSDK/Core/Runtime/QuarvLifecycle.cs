namespace QuarvSDK;

/// <summary>Gives the SDK a phase of its own ahead of every ordinary component's frame and fixed step.</summary>
public class QuarvLifecycle : Component
{
    public static event Action? QuarvPreUpdate;

    public static event Action? QuarvPreFixedUpdate;

    public override int ExecutionOrder => -150;

    protected override void OnFrame() => QuarvPreUpdate?.Invoke();

    protected override void OnFixedStep() => QuarvPreFixedUpdate?.Invoke();
}
