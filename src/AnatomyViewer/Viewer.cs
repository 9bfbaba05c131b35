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

    /// <summary>In the order of <see cref="SceneId"/>.</summary>
    private static Scene[] Scenes =>
    [
        new("start", StartStage.Build),
        new("splash", SplashStage.Build),
        new("welcome", WelcomeStage.Build),
        new("menu", MenuStage.Build),
        new("brain", OrganStages.Brain),
        new("heart", OrganStages.Heart),
        new("muscles", OrganStages.Muscles),
        new("vessels", OrganStages.Vessels),
        new("skeleton", OrganStages.Skeleton),
        new("skin", OrganStages.Skin),
        new("body", OrganStages.Body),
        new("heart-intro", IntroStages.Heart),
        new("skeleton-intro", IntroStages.Skeleton),
        new("microphone", MicrophoneStage.Build),
    ];
}
