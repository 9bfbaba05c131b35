namespace Journeys;

/// <summary>A dotnet for a copy of the repository that notes each command it is given and does only what a test tells it.</summary>
internal static class StandInDotnet
{
    /// <summary>Writes bin/dotnet into a folder: it appends its first argument to "asked" and runs the case branches given.</summary>
    public static void Install(string folder, string cases)
    {
        Directory.CreateDirectory(Path.Combine(folder, "bin"));
        var script = Path.Combine(folder, "bin", "dotnet");
        File.WriteAllText(script, $"""
            #!/usr/bin/env bash
            echo "$1" >> "$(dirname "$0")/../asked"
            case $1 in
                --list-sdks) echo "10.0.100 [/sdk]" ;;
            {cases}
            esac
            """.ReplaceLineEndings("\n"));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(script, (UnixFileMode)0b111_101_101);
    }
}
