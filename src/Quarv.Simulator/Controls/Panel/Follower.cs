namespace Quarv.Simulator.Controls;

/// <summary>Brings a part of the panel in line with the state that it shows, in every frame in which it can be seen.</summary>
internal sealed class Follower(Action follow) : Component
{
    /// <summary>Before the controls work out their looks.</summary>
    public override int ExecutionOrder => -1;

    protected override void OnActivated() => follow();

    protected override void OnFrameEnd() => follow();
}
