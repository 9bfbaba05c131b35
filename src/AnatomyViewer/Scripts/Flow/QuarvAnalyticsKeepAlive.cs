namespace AnatomyViewer;

/// <summary>Makes its object a root that outlives scene loads.</summary>
public class QuarvAnalyticsKeepAlive : Component
{
    protected override void OnStarted()
    {
        Owner.SetParent(null);
        Owner.SurvivesSceneLoads = true;
    }
}
