using System.Diagnostics;
using System.Net.Sockets;

/// <summary>What can stand where a program expects a file: a pipe, links to endless devices, a socket, a folder.</summary>
internal static class NotAFile
{
    public static TheoryData<string> Kinds => ["pipe", "zeros", "noise", "socket"];

    /// <summary>Keep what it answers until the end of the test: a socket's file goes when the socket is closed.</summary>
    public static IDisposable? Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "noise":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                throw new ArgumentException(kind);
        }

        return null;
    }

    /// <summary>
    /// Puts at <paramref name="path"/> a link to a plain file beside its folder, which holds <paramref name="text"/>, and answers
    /// that file: it must be neither read nor written through the link. The caller deletes it.
    /// </summary>
    public static string LinkOut(string path, string text = "precious")
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var victim = Path.Combine(folder.Parent!.FullName, $"victim-{Guid.NewGuid():N}.txt");
        File.WriteAllText(victim, text);
        File.CreateSymbolicLink(path, victim);
        return victim;
    }

    /// <summary>Runs what must not block, and fails rather than hangs when it does.</summary>
    public static T Promptly<T>(Func<T> work)
    {
        var running = Task.Run(work);
        Assert.True(running.Wait(TimeSpan.FromSeconds(10)), "It waited on something that is not a file.");
        return running.Result;
    }

    public static void Promptly(Action work) => Promptly(() =>
    {
        work();
        return 0;
    });
}
