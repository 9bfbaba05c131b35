namespace AnatomyViewer;

/// <summary>The build index of each scene.</summary>
public enum SceneId
{
    Start,
    Splash,
    Welcome,
    Menu,
    Brain,
    Heart,
    Muscles,
    Vessels,
    Skeleton,
    Skin,
    Body,
    HeartIntro,
    SkeletonIntro,
    Microphone,
}
