namespace ScreenCasting;

/// <summary>The sending end of a real-time video channel, used from the main thread.</summary>
public interface IVideoChannel : IDisposable
{
    /// <summary>A viewer's id, and the milliseconds from our joining to theirs.</summary>
    event Action<uint, int>? ViewerJoined;

    /// <summary>Switches video on, with the application as its source of raw frames.</summary>
    void Configure(ChannelSettings settings);

    /// <summary>Null when the channel was joined; otherwise why it was not.</summary>
    (int Code, string Message)? Join(string? token, string? channel, uint userId);

    /// <summary>Takes what it needs of the frame before it returns, and never waits for a viewer.</summary>
    void Send(in RawFrame frame);

    /// <summary>Leaves the channel and stops looking at frames.</summary>
    void Leave();
}
