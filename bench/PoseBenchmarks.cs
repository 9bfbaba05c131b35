/*
 * Times single polls of the head pose and of controller 0. Connect starts the headset service
 * before it asks for tracking and interaction, so that connecting stays out of the timings.
 */
using BenchmarkDotNet.Attributes;
using Quarv.Simulator.Service;
using QuarvSDK;

namespace Quarv.Benchmarks;

/// <summary>The two polls that cross the Java bridge every frame; each should stay under 5 µs.</summary>
public class PoseBenchmarks
{
    private EngineHarness? engine;

    [GlobalSetup]
    public void Connect()
    {
        engine = new EngineHarness();
        HeadsetService.Start();
        QuarvTrackingAPI.Instance.getTracking(QuarvConstant.CurrentActivity);
        QuarvInteractionAPI.Instance.getInteraction(QuarvConstant.CurrentActivity);
    }

    [GlobalCleanup]
    public void Disconnect() => engine?.Dispose();

    /// <summary>
    /// Returning the pose lets BenchmarkDotNet consume it, so the call cannot be optimised away.
    /// </summary>
    [Benchmark]
    public HeadPose PollHead() => QuarvTrackingAPI.Instance.getHeadPose();

    [Benchmark]
    public ControllerPose? PollController() => QuarvInteractionAPI.Instance.getControllerPose(0);
}
