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
        Shows("welcome", WelcomeStage.Build),
        Shows("menu", MenuStage.Build),
        Shows("brain", OrganStages.Brain),
        Shows("heart", OrganStages.Heart),
        Shows("muscles", OrganStages.Muscles),
        Shows("vessels", OrganStages.Vessels),
        Shows("skeleton", OrganStages.Skeleton),
        Shows("skin", OrganStages.Skin),
        Shows("body", OrganStages.Body),
        Shows("heart-intro", IntroStages.Heart),
        Shows("skeleton-intro", IntroStages.Skeleton),
        new("microphone", MicrophoneStage.Build),
    ];

    private static Scene Shows(string name, Action build) => new(name, build) { Prepare = Library.AwaitPreload };
}
