using System.Reflection;
using AnatomyViewer;
using BenchmarkDotNet.Attributes;
using Quarv.Simulator;
using Quarv.Testing;

namespace Quarv.Benchmarks;

/// <summary>Deciding which of a scene's labels can be seen, while the model turns, against a whole frame of that scene.</summary>
public class LabelBenchmarks
{
    private Journey app = null!;
    private Action sight = null!;
    private SceneObject turning = null!;
    private float yaw;

    [Params("brain", "heart", "vessels", "skeleton", "muscles")]
    public string Scene { get; set; } = "";

    [Params(false, true)]
    public bool Stereo { get; set; }

    [GlobalSetup]
    public void Open()
    {
        app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = Scene, Stereo = Stereo });
        app.Wait(1);
        // The viewer keeps its stagecraft to itself, so the board's one step is taken as a delegate.
        var board = app.Find("Callouts").GetAll<Component>().Single(component => component.GetType().Name == "LabelBoard");
        sight = board.GetType().GetMethod("Sight", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(board);
        turning = app.Find("Turntable");
    }

    [GlobalCleanup]
    public void Close() => app.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame()
    {
        Turn();
        app.Step();
    }

    [Benchmark]
    public void Labels()
    {
        Turn();
        sight();
    }

    // A degree a frame, and a little pitch, so that labels keep coming and going.
    private void Turn()
    {
        yaw = (yaw + 1) % 360;
        turning.Rotation = Quat.Euler(15 * MathF.Sin(yaw * Scalar.ToRadians), yaw, 0);
    }
}
