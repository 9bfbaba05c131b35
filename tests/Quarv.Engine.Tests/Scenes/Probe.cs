/*
 * Makes the engine's callbacks visible to tests: the overrides pass a short name to Note, which
 * journals it behind the probe's own name and then runs the action that On holds for it, if there
 * is one.
 */
namespace Quarv.Engine.Tests;

/// <summary>Writes each callback it gets into a shared journal, and can act in any of them.</summary>
internal sealed class Probe(List<string> journal, string name, int order = 0) : Component
{
    /// <summary>
    /// Keys are the names passed to Note, such as "wake" or "blur"; under another key an action
    /// waits for a message.
    /// </summary>
    public Dictionary<string, Action<Probe>> On { get; } = [];

    public override int ExecutionOrder => order;

    protected override void OnWake() => Note("wake");
    protected override void OnActivated() => Note("on");
    protected override void OnStarted() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnFrameEnd() => Note("end");
    protected override void OnDeactivated() => Note("off");
    protected override void OnRemoved() => Note("removed");
    protected override void OnPaused(bool paused) => Note(paused ? "pause" : "resume");
    protected override void OnFocusChanged(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // Journalled before the action runs, so the entry is there even if the action throws, and
        // whatever the action causes comes after it.
        journal.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
