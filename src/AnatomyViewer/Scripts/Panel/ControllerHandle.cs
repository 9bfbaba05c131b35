namespace AnatomyViewer;

/// <summary>Switches the system dock off, and shows the application's own panel in its place while no controller is connected.</summary>
public class ControllerHandle : Component
{
    public bool isDock = true;
    public required Follower follower;

    /// <summary>In the editor, where a controller is always connected, shows the panel all the same.</summary>
    public bool isEditor;

    private Routine? routine;

    private QuarvSystemDockManager Dock => Owner.Require<QuarvSystemDockManager>();

    protected override void OnStarted()
    {
        if (isDock)
            Restart();
    }

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            Restart();
    }

    private void Restart()
    {
        StopRoutine(routine);
        routine = StartRoutine(HandleSystemDock());
    }

    private IEnumerable<Wait> HandleSystemDock()
    {
        Dock.Enabled = true;
        for (var frame = 0; frame < 7; frame++)
            yield return Wait.NextFrame;

        Dock.Enabled = false;
        follower.Owner.Active = false;
        yield return Wait.Seconds(1f);
        while (true)
        {
            CheckControllerConnection();
            yield return Wait.Seconds(3f);
        }
    }

    private void CheckControllerConnection()
    {
        var follow = (App.IsEditor && isEditor) || QuarvInteractionManager.Instance?.isControllerConnected() != true;
        follower.Owner.Active = follower.startFollow = follow;
        Dock.Enabled = false;
    }
}
