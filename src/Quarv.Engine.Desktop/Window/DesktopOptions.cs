namespace Quarv.Engine.Desktop;

/// <summary>How the window opens and when it closes.</summary>
public sealed record DesktopOptions
{
    /// <summary>The window's caption.</summary>
    public string Title { get; init; } = "Quarv";

    /// <summary>In desktop units; a high-density screen has more pixels.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>The window's height in pixels.</summary>
    public int Height { get; init; } = 720;

    /// <summary>Quits after so many frames. Such a run draws off screen when there is no display.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write the last frame, as PNG.</summary>
    public string? Screenshot { get; init; }
}
