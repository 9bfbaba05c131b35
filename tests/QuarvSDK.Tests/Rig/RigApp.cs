/*
 * Sets up the engine, the simulated hardware and a record of Java calls for the rig tests. The
 * constructor starts the hardware but no scene, so a test can prepare the service before Launch
 * creates the managers. Launch ends by settling, and a test settles again after later changes. The
 * rig, tracker and renderer are looked up at each use, so they need a built rig and follow a
 * replacement.
 */
using System.Collections.Concurrent;
using Quarv.Simulator;
using Quarv.Simulator.Service;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>An application with the SDK's core, the rig, input and analytics, on the simulated hardware of its platform.</summary>
internal sealed class RigApp : IDisposable
{
    private readonly ConcurrentQueue<JavaCall> calls = new();
    private readonly HeadsetService? service;

    public RigApp(HeadsetModel device = HeadsetModel.Glasses, HostPlatform platform = HostPlatform.Android, string dataFolder = "")
    {
        // Must come first: App.IsAndroid and App.IsIPhone below go by the platform given here.
        Engine = new EngineHarness(new AppSettings { Platform = platform, DataFolder = dataFolder });
        // Listening begins before the service starts, so calls made during its start are counted
        // too.
        JavaRuntime.Calling += calls.Enqueue;
        if (App.IsAndroid)
            service = HeadsetService.Start(new ServiceOptions { Device = device, Stereo = true, Stepped = true });
        if (App.IsIPhone)
            _ = new SimulatedPhone();
    }

    public EngineHarness Engine { get; }

    /// <summary>
    /// Set on Android only; tests for the phone or the editor must not use it.
    /// </summary>
    public HeadsetService Service => service!;

    public QuarvRigManager Rig => QuarvRigManager.Instance!;

    public QuarvTrackerManager Tracking => QuarvTrackerManager.Instance!;

    public QuarvRendererAbstract Renderer => Rig.GetRenderer()!;

    public Material LeftLens => Renderer.leftRenderer.material!;

    public Material RightLens => Renderer.rightRenderer.material!;

    /// <summary>Launches, and runs until the rig is built and the first recenter is over.</summary>
    public RigApp Launch(bool rigFirst = false)
    {
        Engine.Launch(new Scene("Start", () =>
        {
            (rigFirst ? RigTemplates.Rig : CoreTemplates.Manager).Create();
            (rigFirst ? CoreTemplates.Manager : RigTemplates.Rig).Create();
            RigTemplates.RecenterTarget.Create();
            InputTemplates.Input.Create();
            new SceneObject("Analytics").Add<QuarvAnalyticsManager>();
        }));
        return Settle();
    }

    public RigApp Settle()
    {
        Engine.Step(8);
        return this;
    }

    /// <summary>
    /// Ignores case, so "triggerHaptics" also finds a call spelled TriggerHaptics.
    /// </summary>
    public int CallsOf(string method) => calls.Count(call => call.Method.Equals(method, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => Engine.Dispose();
}
