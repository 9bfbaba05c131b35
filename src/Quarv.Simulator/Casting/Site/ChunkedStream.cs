namespace Quarv.Simulator.Casting;

/// <summary>Writes what it is given as chunks of an HTTP body whose length is not known, until it is finished.</summary>
internal sealed class ChunkedStream(Stream inner, CancellationToken closing) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (buffer.IsEmpty)
            return;

        // An empty chunk would end the body, so only data goes out.
        using var both = CancellationTokenSource.CreateLinkedTokenSource(closing, cancellationToken);
        await inner.WriteAsync(System.Text.Encoding.ASCII.GetBytes($"{buffer.Length:X}\r\n"), both.Token);
        await inner.WriteAsync(buffer, both.Token);
        await inner.WriteAsync("\r\n"u8.ToArray(), both.Token);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Write(byte[] buffer, int offset, int count) => WriteAsync(buffer, offset, count, CancellationToken.None).GetAwaiter().GetResult();

    /// <summary>Ends the body.</summary>
    public Task Finish() => inner.WriteAsync("0\r\n\r\n"u8.ToArray(), closing).AsTask();

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
