namespace Quarv.Simulator;

/// <summary>An application built on the SDK, as the launcher sees it.</summary>
/// <param name="Scenes">In the order of their indices. The first one puts the SDK in place.</param>
/// <param name="Name">The name that the window and the log show.</param>
/// <param name="ApplicationId">The reverse-domain id under which its data is stored.</param>
public sealed record SdkProgram(string Name, string ApplicationId, IReadOnlyList<Scene> Scenes)
{
    /// <summary>Folders under Content that the program cannot do without.</summary>
    public IReadOnlyList<string> RequiredContent { get; init; } = [];

    /// <summary>The scenes that the command line may name; unless given, all but the first, or the only one there is.</summary>
    public IReadOnlyList<string> Destinations { get; init; } = [.. Scenes.Skip(Scenes.Count > 1 ? 1 : 0).Select(scene => scene.Name)];
}
