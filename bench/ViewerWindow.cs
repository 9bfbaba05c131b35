using AnatomyViewer;
using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using Silk.NET.OpenGL;

namespace Quarv.Benchmarks;

/// <summary>The viewer on the glasses in a real window, one scene, whose display can switch between flat and side by side.</summary>
internal sealed class ViewerWindow : IDisposable
{
    private readonly Journey app;
    private DesktopHost host = null!;

    public ViewerWindow(string scene)
    {
        // The window comes first, so that everything the scene makes is made for it.
        app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene }, _ => host = new DesktopHost(new DesktopOptions { Frames = 1 }));
        app.Wait(2);
        Gl = ((GlDevice)Drawing.Device).Gl;
        if (app.Scene != scene)
            throw new InvalidOperationException($"The viewer shows {app.Scene}, not {scene}.");
    }

    public GL Gl { get; }

    public void Dispose()
    {
        host.Dispose();
        app.Dispose();
    }

    /// <summary>Switches the glasses' display, as the service would, and lets the change settle.</summary>
    public void Show(bool stereo)
    {
        HeadsetService.Current!.Display.IsStereo = stereo;
        app.Step(3);
        var eyes = Drawing.Cameras.Count(camera => camera.Target is null && camera.Viewport.Width < 1);
        if (eyes != (stereo ? 2 : 0))
            throw new InvalidOperationException($"{eyes} eyes draw into the window {(stereo ? "side by side" : "flat")}.");
    }

    /// <summary>One frame as the program makes it: the engine's step, the driver's drawing, the present.</summary>
    public void Frame()
    {
        app.Step();
        Gl.Finish();
        Present();
    }

    public void Present() => host.Present();
}
