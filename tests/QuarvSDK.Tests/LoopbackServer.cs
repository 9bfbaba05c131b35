using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QuarvSDK.Tests;

/// <summary>A real HTTP server on this machine, which notes each request and answers as it is told to.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>Null hangs up without an answer.</summary>
    public (int Status, string Body)? Reply { get; set; }

    /// <summary>Each request as it came: its lines, a blank line, its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    private void Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var closing = client;
        var reader = new StreamReader(stream, Encoding.Latin1);
        var (head, length) = ("", 0);
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var digits])
                length = int.Parse(digits);
        }

        var body = new char[length];
        if (length > 0)
            reader.ReadBlock(body);
        var reply = Reply;
        Requests.Enqueue($"{head}\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}");
        if (reply is var (status, text))
            stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{text}"));
    }
}
