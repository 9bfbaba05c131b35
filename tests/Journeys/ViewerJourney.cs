namespace Journeys;

/// <summary>Lets a test begin with <c>Journey.Start(scene: "heart")</c>.</summary>
internal static class ViewerJourney
{
    extension(Journey)
    {
        public static Journey Start(string? scene = null, SimulatorOptions? options = null) =>
            Journey.Open(Viewer.Definition, (options ?? new SimulatorOptions()) with { Scene = scene });
    }
}
