namespace AnatomyViewer;

/// <summary>Keeps a part of a scene in step with something that raises no event.</summary>
internal sealed class EveryFrame(Action update) : Component
{
    protected override void OnFrame() => update();
}
