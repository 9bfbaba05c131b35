using System.Collections.Concurrent;
using Quarv.Simulator;
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

/// <summary>An application whose first scene holds only the SDK's core and analytics, on the simulated hardware of its platform.</summary>
internal sealed class CoreApp : IDisposable
{
    private readonly ConcurrentQueue<JavaCall> calls = new();
    private readonly HeadsetService? service;
    private readonly SimulatedPhone? phone;

    public CoreApp(
        HostPlatform platform = HostPlatform.Android, string dataFolder = "", string applicationId = "com.quarv.app", string? contentFolder = null)
    {
        var settings = new AppSettings { Platform = platform, DataFolder = dataFolder, ApplicationId = applicationId };
        Engine = new EngineHarness(contentFolder is null ? settings : settings with { ContentFolder = contentFolder });
        JavaRuntime.Calling += calls.Enqueue;
        if (App.IsAndroid)
            service = HeadsetService.Start(new ServiceOptions { Stepped = true, ReadyDelay = 0.01f });
        if (App.IsIPhone)
            phone = new SimulatedPhone();
    }

    public EngineHarness Engine { get; }

    public HeadsetService Service => service!;

    public SimulatedPhone Phone => phone!;

    public bool HasAnalytics { get; init; } = true;

    public QuarvAnalyticsManager Analytics => QuarvAnalyticsManager.Instance!;

    /// <summary>Wakes and starts the first scene; the service has not answered yet.</summary>
    public CoreApp Launch()
    {
        Engine.Launch(new Scene("Start", () =>
        {
            CoreTemplates.Manager.Create();
            var holder = new SceneObject("Analytics") { SurvivesSceneLoads = true };
            if (HasAnalytics)
                holder.Add(new QuarvAnalyticsManager { analyticsEnv = AnalyticsEnvironment.Dev });
        }));
        return this;
    }

    /// <summary>Long enough for a callback to come and for what it posted to run.</summary>
    public CoreApp Settle()
    {
        Engine.Step(3);
        return this;
    }

    public int CallsOf(string method) => calls.Count(call => call.Method == method);

    public int Lines(string text) => Engine.Entries.Count(entry => entry.Message.Contains(text));

    public void Dispose() => Engine.Dispose();
}
