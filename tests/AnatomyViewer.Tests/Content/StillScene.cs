using Quarv.Engine.Desktop;
using Quarv.Simulator;

namespace AnatomyViewer.Tests;

/// <summary>A viewer scene in a real window, its labels off and its models held still, turned and moved pose by pose.</summary>
internal sealed class StillScene : IDisposable
{
    private readonly DesktopHost host;
    private readonly List<ModelPlayer> players;

    public StillScene(string scene, bool stereo, int width = 1280, int height = 720)
    {
        App = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        host = new DesktopHost(new DesktopOptions { Width = width, Height = height, Frames = 1 });
        App.Click("Labels");
        App.Wait(1);
        foreach (var animator in App.Find("Models").GetAllInChildren<Animator>())
            animator.Enabled = false;
        players = [.. App.Find("Models").GetAllInChildren<ModelPlayer>()];
        players.ForEach(player => player.Enabled = false);
    }

    public Journey App { get; }

    /// <summary>Turns the models by each step of a full turn and, at each, puts their motion at each of the phases, and visits.</summary>
    public void Visit(int degrees, float[] phases, Action pose)
    {
        for (var yaw = 0; yaw < 360; yaw += degrees)
        {
            App.Find("Pose").LocalRotation = Quat.Euler(0, yaw, 0);
            App.Wait(1);
            foreach (var phase in phases)
            {
                players.ForEach(player => player.Time = phase * player.Duration);
                pose();
            }
        }
    }

    /// <summary>Draws a frame and gives its pixels.</summary>
    public byte[] Draw()
    {
        App.Step();
        return Drawing.Screenshot().Pixels.ToArray();
    }

    /// <summary>How many pixels of two pictures differ in any colour channel.</summary>
    public static int Changed(byte[] left, byte[] right)
    {
        var changed = 0;
        for (var i = 0; i < left.Length; i += 4)
            changed += left.AsSpan(i, 3).SequenceEqual(right.AsSpan(i, 3)) ? 0 : 1;
        return changed;
    }

    public void Dispose()
    {
        host.Dispose();
        App.Dispose();
    }
}
