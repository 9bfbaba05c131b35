namespace QuarvSDK;

/// <summary>The scene objects that the SDK's core needs and never makes by itself.</summary>
public static class CoreTemplates
{
    /// <summary>
    /// The first object of the first scene, as a root; it survives scene loads. Put nothing else on it or under it: when the first
    /// scene is loaded again, the new copy destroys itself whole.
    /// </summary>
    public static Template Manager => new(nameof(QuarvManager), root =>
    {
        LayerExtensions.DefineLayers();
        root.Add<QuarvLifecycle>();
        root.Add<MainThreadDispatcher>();
        root.Add<QuarvManager>();
        root.Add<QuarvSDKErrorManager>();
        root.Add<QuarvCommonManager>();
    });

    /// <summary>A root of its own, in the first scene too: a manager that comes later misses the service's one "ready".</summary>
    public static Template Analytics =>
        new(nameof(QuarvAnalyticsManager), root => root.Add(new QuarvAnalyticsManager { analyticsEnv = AnalyticsEnvironment.Dev }));
}
