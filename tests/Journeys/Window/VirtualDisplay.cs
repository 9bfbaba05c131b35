using System.Buffers.Binary;
using System.Diagnostics;

namespace Journeys;

/// <summary>An X server without a monitor, with a real mouse to move and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quarv-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Takes a pixel of a window that fills the screen, counted from the bottom left as the engine does.</summary>
    public void MoveMouse(Vec2 pixel) => Xdotool("mousemove", $"{(int)pixel.X}", $"{Height - (int)pixel.Y}");

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The colours on screen in an area, read from the server's own memory-mapped dump.</summary>
    public IEnumerable<Color> Look(Rect area)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, rowSize, paletteEntries) = (Field(0), Field(12), Field(19));
        for (var y = (int)area.Bottom; y < area.Top; y++)
        {
            for (var x = (int)area.Left; x < area.Right; x++)
            {
                var at = headerSize + paletteEntries * 12 + (Height - 1 - y) * rowSize + x * 4;
                yield return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
            }
        }

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
