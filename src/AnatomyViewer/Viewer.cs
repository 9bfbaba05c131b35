using Quarv.Simulator;

namespace AnatomyViewer;

/// <summary>The anatomy viewer: its name and its scenes.</summary>
public static class Viewer
{
    public const string Name = "Quarv Anatomy";

    public static SdkProgram Definition => new(Name, "com.quarv.anatomy", Scenes)
    {
        RequiredContent = ["Models", "Narration"],
        Destinations = [.. Scenes.Skip((int)SceneId.Welcome).Select(scene => scene.Name)],
    };

    /// <summary>In the order of <see cref="SceneId"/>. From the welcome on, each shows models or pictures that the start reads.</summary>
    private static Scene[] Scenes =>
    [
        new("start", StartStage.Build),
        new("splash", SplashStage.Build),
        Shows("welcome", WelcomeStage.Build, ["heart"]),
        Shows("menu", MenuStage.Build, [], [.. Topic.All.Select(topic => topic.Key)]),
        Shows("brain", OrganStages.Brain, ["brain"]),
        Shows("heart", OrganStages.Heart, ["heart"]),
        Shows("muscles", OrganStages.Muscles, ["muscles"], merged: true),
        Shows("vessels", OrganStages.Vessels, ["vessels"]),
        Shows("skeleton", OrganStages.Skeleton, ["skeleton"], merged: true),
        Shows("skin", OrganStages.Skin, OrganStages.Layers, merged: true),
        Shows("body", OrganStages.Body, OrganStages.Layers, merged: true),
        Shows("heart-intro", IntroStages.Heart, ["heart"], ["heart"], merged: true),
        Shows("skeleton-intro", IntroStages.Skeleton, ["skeleton"], ["skeleton"], merged: true),
        new("microphone", MicrophoneStage.Build),
    ];

    /// <summary>A scene that reads, while the scene before it goes on, the models and pictures that it shows, merged as it shows them.</summary>
    private static Scene Shows(string name, Action build, string[] models, string[]? pictures = null, bool merged = false) =>
        new(name, build) { Prepare = Library.Reading(models, pictures, merged) };
}
