/// <summary>A reply body that never ends, and counts what was taken from it.</summary>
internal sealed class EndlessBody : Stream
{
    /// <summary>
    /// Reads may run on another thread than the test, so the count is changed and read atomically.
    /// </summary>
    private long given;

    public long Given => Interlocked.Read(ref given);

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => Given; set => throw new NotSupportedException(); }

    /// <summary>
    /// Fills the whole request, so a reader asking for at least one byte never gets the 0 that
    /// means the end of a stream. The base class's other read overloads come through here and are
    /// counted too.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count)
    {
        buffer.AsSpan(offset, count).Fill((byte)'a');
        Interlocked.Add(ref given, count);
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
