using AnatomyViewer;
using BenchmarkDotNet.Attributes;
using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Quarv.Testing;
using Silk.NET.OpenGL;

namespace Quarv.Benchmarks;

/// <summary>Whole frames of the viewer's heart on the glasses, flat and side by side.</summary>
public class StereoBenchmarks
{
    private Journey app = null!;
    private DesktopHost host = null!;

    [GlobalSetup(Target = nameof(Flat))]
    public void OpenFlat() => Open(stereo: false);

    [GlobalSetup(Target = nameof(SideBySide))]
    public void OpenSideBySide() => Open(stereo: true);

    [GlobalCleanup]
    public void Close()
    {
        host.Dispose();
        app.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Flat() => Frame();

    [Benchmark]
    public void SideBySide() => Frame();

    private void Frame()
    {
        app.Step();
        ((GlDevice)Drawing.Device).Gl.Finish();
    }

    private void Open(bool stereo)
    {
        // The window comes first, so that everything the scene makes is made for it.
        var options = new SimulatorOptions { Stereo = stereo, Scene = "heart" };
        app = Journey.Open(Viewer.Definition, options, _ => host = new DesktopHost(new DesktopOptions { Frames = 1 }));
        app.Wait(2);
        if (app.Scene != "heart" || Drawing.Triangles < 40_000 * (stereo ? 2 : 1))
            throw new InvalidOperationException($"The heart is not drawn: {app.Scene}, {Drawing.Triangles} triangles.");
    }
}
